/*
 * Booster rows from the server data become typed records, held in a lazily built singleton. The
 * first use of Instance reads Statics.BoostersData, so that must be filled beforehand. ResetData
 * drops the singleton, and the next use builds it again.
 */
using System.Diagnostics.CodeAnalysis;

namespace Dave.Client;

/// <summary>The catalogue of boosters, by id: multipliers that the player buys for some hours.</summary>
public sealed class Boosters
{
    private static Boosters? instance;

    private Boosters()
    {
        // ToDictionary throws on a repeated key, so FirstRowsBy has to yield a single row for each
        // id.
        BoostersData = Statics.Required(Statics.BoostersData).FirstRowsBy("id")
            .ToDictionary(booster => booster.Key, booster => new BoosterData(booster.Value));
    }

    public static Boosters Instance => instance ??= new();

    public IReadOnlyDictionary<int, BoosterData> BoostersData { get; }

    /// <summary>
    /// An unknown id gives false and null instead of throwing; DaveItem relies on this to answer
    /// null for such a booster.
    /// </summary>
    public static bool GetBooster(int id, [NotNullWhen(true)] out BoosterData? boosterData) =>
        Instance.BoostersData.TryGetValue(id, out boosterData);

    public static void ResetData() => instance = null;
}

/// <summary>One booster of the catalogue.</summary>
public sealed class BoosterData(SfsObject row)
{
    public int Id { get; } = row.GetInt("id");
    public string Name { get; } = row.GetString("name");
    public ItemType ItemType { get; } = row.GetEnum<ItemType>("itemType");
    public int ItemValue { get; } = row.GetInt("itemValue"); // hours
    public int Multiplier { get; } = row.GetInt("multiplier");
    /// <summary>
    /// Looked up once, when the record is built: id 3 reads the key "boosterTitle3".
    /// </summary>
    public string Title { get; } = MultiLanguage.Get($"boosterTitle{row.GetInt("id")}");
    public bool IsActive { get; } = row.GetFlag("isActive");
    public DaveItem Price { get; } = row.GetItem("priceType", "priceValue");
    public ItemType PriceType => Price.Type;
    public int PriceValue => Price.Value;
    public string Sku { get; } = row.GetString("sku");
    public bool UsingSku { get; } = row.GetFlag("usedSku");
    public string Tag { get; } = row.GetTagText();
}
