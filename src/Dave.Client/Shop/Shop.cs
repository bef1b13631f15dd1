namespace Dave.Client;

/// <summary>The shop page.</summary>
public sealed class Shop : Component
{
    /// <summary>The player has got this item, so the cards that sell it must be drawn again.</summary>
    public static event Action<DaveItem>? ShopUpdateAfterBuy;

    public static void RaiseShopUpdateAfterBuy(DaveItem item) => ShopUpdateAfterBuy.Raise(item);
}
