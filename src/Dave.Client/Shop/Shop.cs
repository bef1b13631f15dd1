namespace Dave.Client;

/// <summary>The shop: three pages, of which it always opens on the offers.</summary>
public sealed partial class Shop : Component
{
    /// <summary>The player has got this item, so the cards that sell it must be drawn again.</summary>
    public static event Action<DaveItem>? ShopUpdateAfterBuy;

    public static event Action? ShopPageEnabled;

    public static event Action? ShopPageDisabled;

    /// <summary>Raising this is the one way to switch the shop's pages.</summary>
    public static Action<ShopEnums.Page>? ShopPageChangeAction { get; set; }

    public static ShopEnums.Page CurrentPage { get; private set; }

    public static void OpenShopPage(ShopEnums.Page page) => ShopPageChangeAction.Raise(page);

    public static void RaiseShopUpdateAfterBuy(DaveItem item) => ShopUpdateAfterBuy.Raise(item);

    protected override void OnCreate()
    {
        ShopPageChangeAction += OnPageChange;
        ShopUpdateAfterBuy += UpdateItemAfterBundlePurchase;

        var bonus = PurchaseBonusData.Instance;
        if (bonus.isAvailable)
            firstPurchaseBanner.SetData(bonus.purchaseBonusData[PurchaseBonusData.FirstPurchaseBannerId]);
    }

    protected override void OnEnable()
    {
        ShopPageEnabled.Raise();
        OpenShopPage(ShopEnums.Page.Offers);
    }

    protected override void OnDisable()
    {
        foreach (var content in contents)
            content.Active = false;

        ShopPageHandler.ForgetPendingCheck();
        ShopPageDisabled.Raise();
    }

    protected override void OnDestroy()
    {
        ShopPageChangeAction -= OnPageChange;
        ShopUpdateAfterBuy -= UpdateItemAfterBundlePurchase;
    }

    private void OnPageChange(ShopEnums.Page page)
    {
        Analytics.ViewStore($"{page}");
        Analytics.Design($"MenuNavigation:ShopPage{page}");
        CurrentPage = page;
        foreach (var content in contents)
            content.Active = content.Page == page;
    }

    private void UpdateItemAfterBundlePurchase(DaveItem item) =>
        Node.FindAll<ShopItemHandler>().FirstOrDefault(card => card.Item == item)?.SetItemStatus();
}
