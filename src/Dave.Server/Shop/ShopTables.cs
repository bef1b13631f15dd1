namespace Dave.Server;

/// <summary>All that the shop sells or gives away.</summary>
public sealed record ShopTables(
    PackRow[] Packs,
    BundleRow[] Bundles,
    BundleItemRow[] BundleItems,
    OfferRow[] Offers,
    OfferPace OfferPace,
    FreeClaimRow[] FreeClaims,
    PurchaseBonusRow[] PurchaseBonus);

/// <summary>A store product, priced in tomans. Whatever costs real money has one, shown on the coin page or not.</summary>
public sealed record PackRow(
    int Id, string Sku, ItemType ItemType, int ItemValue, int Price, bool InShop, string SibAppId,
    string OfferText = "", string MetrixId = "")
{
    public Item Item => new(ItemType, ItemValue);
}

/// <summary>Several items sold as one. Its type and value are its price, unless it is sold through its SKU.</summary>
public sealed record BundleRow(
    int Id, string Name, ItemType ItemType, int ItemValue, bool IsOneTime, bool IsInShop, int Sorting,
    bool UsedSku = false, string Sku = "", string Tag = "")
{
    public Item Price => new(ItemType, ItemValue);
}

/// <summary>One item of the bundle with that id.</summary>
public sealed record BundleItemRow(int Id, ItemType ItemType, int ItemValue)
{
    public Item Item => new(ItemType, ItemValue);
}

/// <summary>An item on sale for <paramref name="TimeLimit"/> minutes from when it starts for the player.</summary>
public sealed record OfferRow(
    int Id, string Name, ItemType ItemType, int ItemValue, ItemType PriceType, int PriceValue, bool IsOneTime, int TimeLimit,
    int Sorting, bool UsedSku = false, string Sku = "", string Tag = "", bool IsTimed = true)
{
    public Item Item => new(ItemType, ItemValue);

    public Item Price => new(PriceType, PriceValue);
}

/// <summary>When offers start. One that has ended rests for <paramref name="RestHours"/>, and may then return.</summary>
public sealed record OfferPace(int MatchesBeforeFirst, int MostRunning, int HoursBetweenStarts, int RestHours);

/// <summary>Step number <paramref name="ClaimCount"/> of the free claim with that id.</summary>
public sealed record FreeClaimRow(int Id, int ClaimCount, ItemType ItemType, int ItemValue, bool WithAD)
{
    public Item Item => new(ItemType, ItemValue);
}

/// <summary>The gift that comes with the first purchase in a store.</summary>
public sealed record PurchaseBonusRow(int Id, ItemType ItemType, int ItemValue)
{
    public Item Item => new(ItemType, ItemValue);
}
