/*
 * Keeps owned seed ids in a list that is read from the server rows when Instance is first used.
 */
namespace Dave.Client;

/// <summary>The ids of the seeds that the player owns.</summary>
public sealed class PlayerSeeds
{
    private static PlayerSeeds? instance;

    private PlayerSeeds()
    {
        seeds = [.. Statics.Required(Statics.PlayerSeeds).Select(row => row.GetInt("seedId"))];
    }

    public static PlayerSeeds Instance => instance ??= new();

    public List<int> seeds { get; }

    public static void ResetData() => instance = null;

    public bool HasSeed(int seedId) => seeds.Contains(seedId);

    /// <summary>
    /// Changes only the list in memory, and does not check for an id already there.
    /// </summary>
    public void AddSeed(int seedId) => seeds.Add(seedId);
}
