namespace Dave.Client;

/// <summary>The shop page.</summary>
public sealed class Shop : Component
{
    /// <summary>The player has got this item, so the cards that sell it must be drawn again.</summary>
    public static event Action<DaveItem>? ShopUpdateAfterBuy;

    public static event Action? ShopPageEnabled;

    public static event Action? ShopPageDisabled;

    /// <summary>Raising this is the one way to switch the shop's pages.</summary>
    public static Action<ShopEnums.Page>? ShopPageChangeAction { get; set; }

    public static void RaiseShopUpdateAfterBuy(DaveItem item) => ShopUpdateAfterBuy.Raise(item);

    protected override void OnEnable() => ShopPageEnabled.Raise();

    protected override void OnDisable() => ShopPageDisabled.Raise();
}
