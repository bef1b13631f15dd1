namespace Dave.Client;

/// <summary>The catalogue of seeds, the skins of the pawns, by id.</summary>
public sealed class Seeds
{
    private static Seeds? instance;

    private Seeds()
    {
        SeedsData = Statics.Required(Statics.SeedsData).Select(row => new SeedData(row)).ToDictionary(seed => seed.Id);
        Statics.SeedsData = null;
    }

    public static Seeds Instance => instance ??= new();

    public IReadOnlyDictionary<int, SeedData> SeedsData { get; }

    public static void ResetData() => instance = null;
}

/// <summary>One seed of the catalogue.</summary>
public sealed class SeedData(SfsObject row) : CosmeticData(row)
{
    public string Title { get; } = MultiLanguage.Get($"seedTitle{row.GetInt("id")}");

    /// <summary>0 for male, 1 for female.</summary>
    public int Gender { get; } = row.GetString("gender") is "m" or "M" ? 0 : 1;

    /// <summary>The character whose sound pack gives the pawn its voice.</summary>
    public string Caster { get; } = row.GetString("caster");
}
