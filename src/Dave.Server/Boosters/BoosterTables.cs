namespace Dave.Server;

/// <summary>The boosters on sale.</summary>
public sealed record BoosterTables(BoosterRow[] Boosters);

/// <summary>A multiplier of tournament scores that lasts for <paramref name="ItemValue"/> hours.</summary>
public sealed record BoosterRow(
    int Id, string Name, int ItemValue, int Multiplier, ItemType PriceType, int PriceValue,
    bool UsedSku = false, string Sku = "", string Tag = "", bool IsActive = true, ItemType ItemType = ItemType.booster)
{
    public Item Price => new(PriceType, PriceValue);
}
