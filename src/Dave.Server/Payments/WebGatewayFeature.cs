namespace Dave.Server;

/// <summary>Payments in the player's browser: the game's own command for them, and the gateway's two web services.</summary>
public sealed class WebGatewayFeature(GameServer server) : Feature(server)
{
    private readonly GatewayIdentity identity = new(server.Store);

    private LedgerFeature Ledger => Server.Get<LedgerFeature>();

    public override void Start()
    {
        Server.Commands.Answer(CMD.Ipg, Serve);
        Server.Web.Map(WebPaths.PaymentRequest, query => Caller(query) is { } caller
            ? IssueKey(query, caller)
            : Status(GatewayCodes.WrongToken));
        Server.Web.Map(WebPaths.PaymentGetResult, query => Caller(query) is { } caller
            ? Result(query, caller)
            : Status(GatewayCodes.WrongToken));
    }

    /// <summary>The gateway's token among the values, the account's own.</summary>
    public override void FillLoginReply(Account account, SfsObject reply) => reply.GetArray("gameValues").Add(
        new SfsObject().PutString("name", GatewayIdentity.ValueName).PutString("value", identity.TokenOf(account)));

    private static SfsObject Done(bool done) => new SfsObject().PutBool("done", done);

    private static SfsObject Describe(StoreOrder? order) => order is null
        ? Done(false)
        : Done(true).PutInt("paymentId", order.Id).PutString("sku", order.Sku).PutInt("price", order.Price);

    private static WebReply Status(string code, object? parameters = null) =>
        WebReply.Json(new { Status = new { Code = code }, Parameters = parameters });

    /// <summary>It never refuses: a reply to an action that nobody waits for would be taken for that of the next.</summary>
    private SfsObject? Serve(Account account, SfsObject request)
    {
        switch (request.GetMember<IpgAction>("action"))
        {
            case IpgAction.GetPlayerPaymentKeys:
                var keys =
                    from order in Ledger.OrdersOf(account, MarketType.IPG)
                    where order.IsOutstanding() || order is { State: OrderState.Open, IsKeyIssued: true }
                    select new SfsObject().PutString("paymentKey", order.Token);
                return Done(true).PutArray("array", [.. keys]);
            case IpgAction.GetPaymentId:
                return Describe(Ledger.Open(account, MarketType.IPG, request.GetString("sku")));
            case IpgAction.SetPaymentResult:
                // The ledger decides, not the request's "Successful".
                var reported = Ledger.Find(account, request.GetString("PaymentKey"));
                return Describe(reported?.State == OrderState.Purchased ? reported : null);
            case IpgAction.ConsumePaymentKey:
                Ledger.Consume(account, request.GetString("paymentKey"));
                return null;
            default:
                // SetPaymentKey tells nothing new, because the gateway writes to the same ledger.
                return null;
        }
    }

    /// <summary>The account whose token the query carries: only its own payments are shown to it.</summary>
    private int? Caller(WebQuery query) => identity.AccountOf(query.Member("Identity", "JsonWebToken"));

    private WebReply IssueKey(WebQuery query, int caller)
    {
        if (!int.TryParse(query.Member("Parameters", "SaleKey"), out var id)
            || Ledger.Find(id) is not { Market: MarketType.IPG, State: OrderState.Open, IsKeyIssued: false } order
            || order.AccountId != caller
            || query.Member("Parameters", "Amount") != $"{order.Price}")
            return Status(GatewayCodes.UnknownPayment);

        order.IsKeyIssued = true;
        var link = PaymentPagesFeature.AddressOf(order, Server.OriginOf(query.Address));
        return Status(GatewayCodes.Success, new { PaymentKey = order.Token, PaymentLink = link });
    }

    private WebReply Result(WebQuery query, int caller) => Ledger.Find(query.Member("Parameters", "PaymentKey")) switch
    {
        null => Status(GatewayCodes.UnknownPayment),
        var order when order.AccountId != caller => Status(GatewayCodes.UnknownPayment),

        // Not a failure yet: the game asks whenever its window is focused, also in the middle of paying.
        { State: OrderState.Open } => Status(GatewayCodes.NotPaidYet),
        var order => Status(GatewayCodes.Success, new
        {
            PaymentKey = order.Token,
            CardPanHash = "",
            RRN = $"{order.Id:D12}",
            RefNum = $"{order.Id}",
            Successful = order.State == OrderState.Purchased,
        }),
    };
}
