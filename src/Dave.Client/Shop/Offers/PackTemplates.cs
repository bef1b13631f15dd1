namespace Dave.Client;

/// <summary>The addresses of the packs' cards. A pack without one of its own, at its id, gets the fallback.</summary>
public static class PackTemplates
{
    public const string OfferMenu = "Offers/Menu/";
    public const string OfferPopup = "Offers/Popup/";
    public const string OfferBanner = "Offers/Banner/";
    public const string BundlePopup = "Bundles/Popup/";
    public const string BundleBanner = "Bundles/Banner/";
    public const string BoosterMenu = "Boosters/Menu/";
    public const string BoosterPopup = "Boosters/Popup/";
    public const string PassBanner = "BattlePassData/Banner/";

    public static void Register()
    {
        Fallback(OfferMenu, () => new OfferMenuCard());
        Fallback(OfferPopup, () => new PackPopupCard(showsWorth: false));
        Fallback(OfferBanner, () => new PackBanner(showsWorth: false));
        Fallback(BundlePopup, () => new PackPopupCard(showsWorth: true));
        Fallback(BundleBanner, () => new PackBanner(showsWorth: true));
        Fallback(BoosterMenu, () => new BoosterMenuCard());
        Fallback(BoosterPopup, () => new BoosterPanel());
        Fallback(PassBanner, () => new PassBanner());
        Content.Register(StoreBanner.Address, () => new StoreBanner());

        static void Fallback(string prefix, Func<IElement> build) => Content.Register($"{prefix}fallback", build);
    }

    /// <summary>Builds the item's template under the parent, and hands the item to the card in it, if it has one.</summary>
    public static Node Show(string prefix, DaveItem item, IElement parent)
    {
        var built = Content.Instantiate(Utils.AddressOrFallback(prefix, item.Value), parent);
        built.Find<PackSetter>()?.SetItem(item);
        return built;
    }
}
