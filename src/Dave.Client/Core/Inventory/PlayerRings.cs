namespace Dave.Client;

/// <summary>The ids of the rings that the player owns. Default rings are not listed.</summary>
public sealed class PlayerRings
{
    private static PlayerRings? instance;

    private PlayerRings()
    {
        rings = [.. Statics.Required(Statics.PlayerRings).Select(row => row.GetInt("ringId"))];
        Statics.PlayerRings = null;
    }

    public static PlayerRings Instance => instance ??= new();

    public List<int> rings { get; }

    public static void ResetData() => instance = null;

    public bool HasRing(int ringId) => rings.Contains(ringId);

    public void AddRing(int ringId) => rings.Add(ringId);
}
