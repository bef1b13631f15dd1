namespace Dave.Server;

/// <summary>What clients say of their purchases, for support. Nothing is credited or refused on its basis.</summary>
public sealed class PurchaseTrackingFeature(GameServer server) : Feature(server)
{
    private const int MaxNameLength = 100;
    private const int StatusesKept = 100_000;

    public override void Start()
    {
        Server.Commands.Answer(CMD.CreateShopStatus, Create);
        Server.Commands.Answer(CMD.ReportShopStatus, Report);
    }

    private SfsObject Create(Account account, SfsObject request)
    {
        var (sku, market) = (request.GetString("sku"), request.GetString("market"));
        var status = new ShopStatus(account.Id, sku.CutTo(MaxNameLength), market.CutTo(MaxNameLength), Server.Now);
        return Reply.Done().PutObject("data", new SfsObject().PutInt("paymentId", Server.Store.Append(status, StatusesKept)));
    }

    /// <summary>Every report is accepted, even for an unknown id: the client repeats a refused one without end.</summary>
    private SfsObject Report(Account account, SfsObject request)
    {
        var (id, state, reason) = (request.GetInt("paymentId"), request.GetInt("state"), request.GetInt("reason"));
        Server.Log.LogInformation("Payment {Id} of {Account}: state {State}, reason {Reason}", id, account, state, reason);
        if (Server.Store.Find<ShopStatus>(id) is { } status && status.AccountId == account.Id)
            Server.Store.Put(id, status with { State = state, Reason = reason });
        return Reply.Done();
    }

    private sealed record ShopStatus(
        int AccountId, string Sku, string Market, long OpenedAt, int? State = null, int? Reason = null);
}
