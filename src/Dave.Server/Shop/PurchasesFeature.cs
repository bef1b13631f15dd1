/*
 * Answers the shop command in one of two ways. Redeem credits an order that the ledger knows as
 * paid, while Sell takes coins or gems for an item whose price PriceOf finds in the server's
 * tables. Both hand the goods over through ItemsFeature, which passes bundles and offers on to the
 * features that defined them, and there the purchase is counted. Those counts in ShopState then
 * decide whether a one-time bundle or offer may be sold again.
 */
namespace Dave.Server;

/// <summary>Hands over what a player buys. The request only names the goods: prices and amounts are the server's.</summary>
public sealed class PurchasesFeature(GameServer server) : Feature(server)
{
    private ItemsFeature Items => Server.Get<ItemsFeature>();

    private ShopFeature Shop => Server.Get<ShopFeature>();

    public override void Start() => Server.Commands.Answer(CMD.Shop, Buy);

    private static SfsObject Describe(Item item) =>
        new SfsObject().PutEnum("itemType", item.Type).PutInt("itemValue", item.Value);

    /// <summary>
    /// Every buy type other than Market is treated as a sale for coins or gems.
    /// </summary>
    private SfsObject Buy(Account account, SfsObject request) => Reply.Done().PutObject(
        "data", request.GetMember<BuyType>("buyType") == BuyType.Market ? Redeem(account, request) : Sell(account, request));

    /// <summary>Credits a paid store order, once.</summary>
    private SfsObject Redeem(Account account, SfsObject request)
    {
        var order = Server.Get<LedgerFeature>().Find(account, request.GetString("token"));
        // The pattern also fails on null, so an unknown token is refused here and order can be
        // used freely below.
        Refuse.Unless(order is { State: OrderState.Purchased } && order.Sku == request.GetString("sku"));
        Refuse.If(order.IsCredited, OperationCode.Duplicate);
        var pack = Shop.FindPack(order.Sku);
        Refuse.If(pack is null);

        // The money is taken, so an offer that has ended meanwhile is honoured too.
        order.IsCredited = true;
        // The order is marked before this, so a second request with its token is refused as a
        // duplicate.
        Items.Grant(account, pack.Item);
        var isFirst = GrantFirstPurchaseBonus(account);
        return Describe(pack.Item).PutInt("price", order.Price).PutByte("ftpStatus", Convert.ToByte(isFirst));
    }

    /// <summary>
    /// Only Redeem calls this, so spending coins or gems does not use up the bonus. The table check
    /// in ShopFeature demands exactly one bonus row, which makes index 0 valid.
    /// </summary>
    private bool GrantFirstPurchaseBonus(Account account)
    {
        var state = account.State<ShopState>();
        if (state.HasPurchased)
            return false;

        state.HasPurchased = true;
        Items.Grant(account, Shop.Tables.PurchaseBonus[0].Item);
        return true;
    }

    /// <summary>Sells an item for coins or gems.</summary>
    private SfsObject Sell(Account account, SfsObject request)
    {
        var item = new Item(request.GetMember<ItemType>("itemType"), request.GetInt("itemValue"));
        var price = PriceOf(account, item) ?? throw new RefusalException(OperationCode.InvalidOperation);
        // Charging comes first, so that if it throws nothing has been handed over.
        Items.Charge(account, price);
        Items.Grant(account, item);
        // The change is sent as a negative number in the currency named beside it: a price of 500
        // gems gives -500, although the key speaks of coins.
        return Describe(item).PutInt("itemId", item.Value).PutEnum("currencyType", price.Type)
            .PutInt("changedCoin", -price.Value);
    }

    /// <returns>Null when the player cannot buy the item for coins or gems now.</returns>
    private Item? PriceOf(Account account, Item item) => item.Type switch
    {
        ItemType.bundle => Shop.Tables.Bundles.FirstOrDefault(row => row.Id == item.Value && IsForSale(account, row))?.Price,
        ItemType.offer => Shop.Tables.Offers.FirstOrDefault(row => row.Id == item.Value && IsForSale(account, row))?.Price,
        ItemType.booster => Server.Get<BoostersFeature>().Boosters
            .FirstOrDefault(row => row.Id == item.Value && row is { IsActive: true, UsedSku: false })?.Price,
        _ => Items.Find(item) is { InShop: true } row && !Items.Owns(account, item) ? Item.Coins(row.Price) : null,
    };

    /// <summary>
    /// Bundles sold through a SKU have no price in coins or gems, so they must not pass here.
    /// </summary>
    private static bool IsForSale(Account account, BundleRow bundle) =>
        bundle is { IsInShop: true, UsedSku: false }
        && !(bundle.IsOneTime && account.State<ShopState>().BundleBuys.GetValueOrDefault(bundle.Id) > 0);

    /// <summary>
    /// IsRunning also covers one-time offers that are already bought.
    /// </summary>
    private bool IsForSale(Account account, OfferRow offer) =>
        !offer.UsedSku && Server.Get<OffersFeature>().IsRunning(account, offer);
}
