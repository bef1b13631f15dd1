namespace Dave.Client;

/// <summary>The packs that the stores sell for real money, by SKU.</summary>
public sealed class ShopPacks
{
    private static ShopPacks? instance;

    private ShopPacks()
    {
        Packs = Statics.Required(Statics.ShopPacks).Select(row => new ShopPackData(row)).ToDictionary(pack => pack.SKU);
        Statics.ShopPacks = null;
    }

    public static ShopPacks Instance => instance ??= new();

    public IReadOnlyDictionary<string, ShopPackData> Packs { get; }

    public static void ResetData() => instance = null;
}

/// <summary>One store pack.</summary>
public sealed class ShopPackData(SfsObject row)
{
    public int Id { get; } = row.GetInt("id");
    public ItemType ItemType { get; } = row.GetEnum<ItemType>("itemType");
    public int ItemValue { get; } = row.GetInt("itemValue");
    public int Price { get; } = row.GetInt("price"); // shown where the store names no price of its own
    public string Title { get; } = MultiLanguage.Get($"shopPackTitle{row.GetInt("id")}");
    public string SKU { get; } = row.GetString("sku");
    public string SibAppId { get; } = row.GetString("sibAppId");
    public string MetricId { get; } = row.GetString("metrixId");
    public string OfferText { get; } = row.GetString("offerText"); // the text key of the card's badge; empty for none
    public bool InShop { get; } = row.GetFlag("inShop");
    public ProductType ProductType => ProductType.Consumable;
}

/// <summary>How a product is registered with a store. Everything that the game sells can be bought again.</summary>
public enum ProductType
{
    Consumable,
}
