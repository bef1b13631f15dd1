namespace Dave.Client;

/// <summary>Shows and sells a seed, without its home and its demonstration.</summary>
public sealed class ShopSeedPopUp : SeedPurchaseDialog
{
    public ShopSeedPopUp()
        : base(modelScale: 2) => Present(Showcase);

    public static ShopSeedPopUp Current => InScene<ShopSeedPopUp>();

    public void SetData(int seedId, Action? onPurchase) => OfferSeed(Seeds.Instance.SeedsData[seedId], onPurchase);
}
