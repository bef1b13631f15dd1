namespace Dave.Client;

/// <summary>Keeps the server told of what happens to each store purchase. Nothing is credited or refused on its word.</summary>
public static partial class MarketTracker
{
    public const int NoPaymentId = -1;

    private const float RetrySeconds = 5f;
    private const float ResendPendingSeconds = 10f;

    private static MarketTrackerStatusDictionary PendingStates { get => field ??= MarketTrackerStatusDictionary.Load(); set; }

    /// <summary>Opens a purchase record on the server, and hands its payment id on.</summary>
    public static void CreateTracker(string sku, Action<int> onComplete, bool firstTime = true)
    {
        var request = new SfsObject()
            .PutInt("playerId", PlayerData.DbId)
            .PutString("sku", sku)
            .PutString("token", "")
            .PutEnum("market", Market.CurrentMarket);
        if (firstTime)
            PendingStates.SaveLocalTrackerState(new MarketTrackerData(ShopStateSuccess, sku, Sent: false, NoPaymentId));

        SfsManager.QueueExtensionRequest(CMD.CreateShopStatus, request, reply =>
        {
            if (!reply.IsDone())
            {
                Retry(() => CreateTracker(sku, onComplete, firstTime: false));
                return;
            }

            var paymentId = reply.GetObject("data").GetInt("paymentId");
            Log.Info($"id: {paymentId}");
            PendingStates.SaveLocalTrackerState(new MarketTrackerData(ShopStateSuccess, sku, Sent: true, paymentId));
            onComplete(paymentId);
        });
    }

    /// <summary>Reports an event of a purchase, given in its store's own code.</summary>
    public static void UpdateTrackerResult(int paymentId, string sku, int code, MarketType market, string token = "") =>
        SendTrackerReport(paymentId, sku, ConvertToVelkoShopState(code, market), token, firstTime: true);

    /// <summary>Reads what an earlier run could not report, and reports it until the server has heard it.</summary>
    public static void InitializeTrackerDictionary()
    {
        PendingStates = MarketTrackerStatusDictionary.Load();

        // Without an id the server has no record to put a report on.
        foreach (var entry in PendingStates.Entries.Where(entry => entry.PaymentId == NoPaymentId))
            PendingStates.SaveLocalTrackerState(entry with { Sent = true });
        Market.Instance.StartRoutine(CorResend(PendingStates.Entries));
    }

    private static void SendTrackerReport(int paymentId, string sku, (int State, int Reason) result, string token, bool firstTime)
    {
        var entry = new MarketTrackerData(result.State, sku, Sent: false, paymentId);
        var request = new SfsObject()
            .PutInt("paymentId", paymentId)
            .PutInt("state", result.State)
            .PutInt("reason", result.Reason)
            .PutString("token", token);
        if (firstTime)
            PendingStates.SaveLocalTrackerState(entry);

        SfsManager.QueueExtensionRequest(CMD.ReportShopStatus, request, reply =>
        {
            PendingStates.SaveLocalTrackerState(entry with { Sent = true });
            if (!reply.IsDone())
                Retry(() => SendTrackerReport(paymentId, sku, result, token, firstTime: false));
        });
    }

    private static IEnumerator<Wait> CorResend(IReadOnlyList<MarketTrackerData> left)
    {
        while (left.Count > 0)
        {
            // Only the state was stored, so a failure's reason is no longer known.
            foreach (var entry in left)
            {
                var reason = entry.Status == ShopStateFailed ? ShopFailReasonUnknown : entry.Status;
                SendTrackerReport(entry.PaymentId, entry.Sku, (entry.Status, reason), token: "", firstTime: false);
            }

            yield return Wait.Seconds(ResendPendingSeconds);
            left = [.. left.Intersect(PendingStates.Entries)];
        }
    }

    /// <summary>Retries end with the menu.</summary>
    private static void Retry(Action send) => Market.GetInstance()?.After(RetrySeconds, send);
}
