/*
 * Turns the static table of daily rewards into a lookup from face to coins, built on first use and
 * kept until ResetData.
 */
namespace Dave.Client;

/// <summary>The coins that each face of the daily roll is worth.</summary>
public sealed class DailyRewardsData
{
    private static DailyRewardsData? instance;

    private readonly Dictionary<int, int> rewards;

    private DailyRewardsData()
    {
        rewards = Statics.Required(Statics.DailyRewards).ToDictionary(row => row.GetInt("dice"), row => row.GetInt("coin"));
        // The rows are released once copied, so after ResetData they must be loaded again before
        // the next lookup.
        Statics.DailyRewards = null;
    }

    public static DailyRewardsData Instance => instance ??= new();

    public static int GetCoin(int face) => Instance.rewards[face];

    public static void ResetData() => instance = null;
}
