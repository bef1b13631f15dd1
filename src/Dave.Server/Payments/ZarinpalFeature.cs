namespace Dave.Server;

/// <summary>Payments in the game's web view. The authority of one is its token in the ledger.</summary>
public sealed class ZarinpalFeature(GameServer server) : Feature(server)
{
    private LedgerFeature Ledger => Server.Get<LedgerFeature>();

    public override void Start() => Server.Commands.Answer(CMD.Zarinpal, (account, request) => Reply.Done().PutObject(
        "data",
        request.GetMember<ZarinpalMethodType>("methodType") == ZarinpalMethodType.RequestNewPayment
            ? Open(account, request.GetString("sku"))
            : Check(account, request.GetString("authority"))));

    private SfsObject Open(Account account, string sku)
    {
        var order = Ledger.Open(account, MarketType.GPZarinpal, sku);
        Refuse.If(order is null || account.Origin is null);
        return new SfsObject()
            .PutString("authority", order.Token)
            .PutString("paymentUrl", PaymentPagesFeature.AddressOf(order, account.Origin));
    }

    /// <summary>An unknown authority counts as cancelled: without a verdict the client buys nothing new.</summary>
    private SfsObject Check(Account account, string authority) =>
        new SfsObject().PutEnum("state", Ledger.Find(account, authority)?.State ?? OrderState.Canceled);
}
