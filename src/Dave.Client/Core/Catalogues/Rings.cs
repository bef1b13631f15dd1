namespace Dave.Client;

/// <summary>The catalogue of rings, the borders of avatars, by id.</summary>
public sealed class Rings
{
    private static Rings? instance;

    private Rings()
    {
        RingsData = Statics.Required(Statics.RingsData).Select(row => new RingData(row)).ToDictionary(ring => ring.Id);
    }

    public static Rings Instance => instance ??= new();

    public IReadOnlyDictionary<int, RingData> RingsData { get; }

    public static void ResetData() => instance = null;
}

/// <summary>One ring of the catalogue.</summary>
public sealed class RingData(SfsObject row) : CosmeticData(row)
{
    /// <summary>Whether every player owns it.</summary>
    public bool IsDefault { get; } = row.GetFlag("isDefault");

    /// <summary>Rings are all common, whatever their rows say.</summary>
    public override int Rarity => 0;
}
