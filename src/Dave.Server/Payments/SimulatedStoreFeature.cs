/*
 * Plays the app stores on top of the shared ledger, which holds all the state. Through the
 * SimulatedStore command a client buys, lists what it still has to consume, and consumes; a
 * purchase is paid as soon as it is opened, with no payment page. SibApp purchases have a listing
 * of their own, tied to the player's phone. CheckPayment answers web queries on whether a token
 * stands for a valid purchase.
 */
namespace Dave.Server;

/// <summary>The ledger as the app stores show it: to their clients in the game, and to those who check a purchase.</summary>
public sealed class SimulatedStoreFeature(GameServer server) : Feature(server)
{
    /// <summary>
    /// The numbers go out as the message of a failed check, so changing one changes the reply.
    /// </summary>
    private enum CheckFailure
    {
        PurchaseNotValid = 101,
        MarketNotValid = 102,
        PurchaseConsumed = 104,
        ApiPassWrong = 107,
    }

    private LedgerFeature Ledger => Server.Get<LedgerFeature>();

    public override void Start()
    {
        Server.Commands.Answer(CMD.SimulatedStore, Serve);
        Server.Commands.Answer(CMD.SipAppCheckUnConsumed, ListSibAppPurchases);
        Server.Web.Map(WebPaths.CheckPayment, CheckPayment);
    }

    private static SfsObject ToReceipt(StoreOrder order) =>
        new SfsObject().PutInt("orderId", order.Id).PutString("sku", order.Sku).PutString("token", order.Token);

    private IEnumerable<StoreOrder> Outstanding(Account account, MarketType market) =>
        Ledger.OrdersOf(account, market).Where(order => order.IsOutstanding());

    /// <summary>
    /// Any action but the first two consumes. The reply is Done even if Consume passes over the
    /// token because it is unknown, another account's or not yet credited.
    /// </summary>
    private SfsObject Serve(Account account, SfsObject request)
    {
        var market = request.GetMember<MarketType>("market");
        switch (request.GetMember<StoreAction>("action"))
        {
            case StoreAction.Pay:
                return Reply.Done().PutObject("receipt", ToReceipt(Pay(account, market, request.GetString("sku"))));
            case StoreAction.ListUnconsumed:
                return Reply.Done().PutArray("receipts", [.. Outstanding(account, market).Select(ToReceipt)]);
            default:
                Ledger.Consume(account, request.GetString("token"));
                return Reply.Done();
        }
    }

    private StoreOrder Pay(Account account, MarketType market, string sku)
    {
        // Some stores consume by product id, which must then name one purchase only.
        Refuse.If(Outstanding(account, market).Any(order => order.Sku == sku), OperationCode.Duplicate);
        var order = Ledger.Open(account, market, sku);
        Refuse.If(order is null);
        // Only open orders expire, so from here on the order stays listed until it is consumed or,
        // for SibApp, credited.
        order.State = OrderState.Purchased;
        return order;
    }

    private SfsObject ListSibAppPurchases(Account account, SfsObject request)
    {
        // A phone that is missing or does not match gives an empty list, not a refusal.
        var isOwnPhone = account.Player.Phone is { Length: > 0 } phone && phone == request.GetString("phone");
        var rows =
            from order in Outstanding(account, MarketType.SibApp)
            where isOwnPhone
            select new SfsObject()
                .PutString("packageId", Server.Get<ShopFeature>().FindPack(order.Sku)?.SibAppId ?? "")
                .PutString("packageName", Server.Values.MarketPackageName)
                .PutString("purchaseId", order.Token)
                .PutBool("consumed", false);
        return Reply.Done().PutArray("purchases", [.. rows]);
    }

    private WebReply CheckPayment(WebQuery query) => FaultOf(query) is { } fault
        ? WebReply.Json(new { success = false, message = (int)fault })
        : WebReply.Json(new { success = true });

    private CheckFailure? FaultOf(WebQuery query)
    {
        if (!Secrets.Match(query.Field("api_pass"), Server.Values.MarketApiPass))
            return CheckFailure.ApiPassWrong;

        // The first arm also catches null, so the later ones can read the order. The first match
        // wins: a consumed order queried with the wrong market gives 102, not 104.
        return Ledger.Find(query.Field("token")) switch
        {
            not { State: OrderState.Purchased } => CheckFailure.PurchaseNotValid,
            _ when query.Field("packageName") != Server.Values.MarketPackageName => CheckFailure.PurchaseNotValid,
            var order when order.Sku != query.Field("productId") => CheckFailure.PurchaseNotValid,
            var order when order.Market.ToString() != query.Field("market") => CheckFailure.MarketNotValid,
            var order when !order.IsOutstanding() => CheckFailure.PurchaseConsumed,
            _ => null,
        };
    }
}
