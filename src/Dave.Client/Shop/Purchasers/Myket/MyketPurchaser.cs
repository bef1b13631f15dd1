/*
 * Matches the events of the Myket plug-in, which name no caller, to the callbacks that wait for
 * them. A purchase is held in one current order, and recoveries wait in a queue that each query's
 * answer shortens by one. Init starts the plug-in, whose answer sets BillingSupported and loads
 * the prices.
 */
namespace Dave.Client;

/// <summary>Sells through Myket, whose plug-in answers through events and consumes by product id.</summary>
public sealed class MyketPurchaser : Purchaser
{
    private const int CodePurchaseFailed = 3;

    private readonly TomanPrices prices = new();
    private readonly MyketBilling billing;

    // The plug-in answers queries in the order in which they were made.
    private readonly Queue<PurchaseCallback> recoveries = [];
    /// <summary>
    /// The purchase that awaits its outcome. Success and failure both clear it before calling back,
    /// so an order is answered once.
    /// </summary>
    private Order? current;

    public MyketPurchaser()
    {
        var store = new SimulatedStore(MarketType.Myket);
        Node.Add(store);
        billing = new MyketBilling(store);
        // The handlers are attached before Init can start the plug-in, so its first answer is
        // heard.
        billing.BillingSupported += OnBillingSupported;
        billing.BillingNotSupported += _ => BillingSupported = false;
        billing.PurchaseSucceeded += OnPurchaseSucceeded;
        billing.PurchaseFailed += _ => Fail(CodePurchaseFailed, MarketMessage.Failed);
        billing.QueryPurchasesSucceeded += AnswerRecovery;
        // A failed query answers with an empty list, so that it too takes its callback off the
        // queue. Otherwise later answers would go to the wrong callers.
        billing.QueryPurchasesFailed += _ => AnswerRecovery([]);
        billing.SkuDetailsSucceeded += OnSkuDetails;
    }

    public override void Init() => billing.Start();

    public override void Finish() => billing.Unbind();

    public override void Purchase(string sku, int paymentId, PurchaseCallback callBack)
    {
        // Set before the check for billing, because Fail reports on the current order and does
        // nothing without one.
        current = new Order(sku, paymentId, callBack);
        if (BillingSupported)
            billing.PurchaseProduct(sku);
        else
            Fail(MarketTracker.ShopFailReasonBillingNotSupported, MarketMessage.BillingNotSupported);
    }

    public override void Consume(string key) => billing.ConsumeProduct(key);

    public override void HasUnConsumedItem(PurchaseCallback callBack, RecoverySource source)
    {
        // Queued before the query, so the callback is there however soon the answer comes.
        recoveries.Enqueue(callBack);
        billing.QueryPurchases();
    }

    public override void GetProductPrice(Action<string> onComplete, string sku)
    {
        // The plug-in answers this query within the call, so the prices are in place before the
        // routine below starts.
        if (BillingSupported && !prices.IsLoaded)
            billing.QuerySkuDetails([.. AllSkus]);
        StartRoutine(prices.CorDeliver(sku, onComplete));
    }

    public override void OpenScorePanel() => Links.Open($"myket://comment?id={Uri.EscapeDataString(Market.PackageName)}");

    private static MarketPurchase RecordOf(MyketPurchase purchase) =>
        new(purchase.PackageName, purchase.OrderId, purchase.ProductId, purchase.Token);

    private void OnBillingSupported()
    {
        BillingSupported = true;
        billing.QuerySkuDetails([.. AllSkus]);
    }

    private void OnSkuDetails(IReadOnlyList<(string ProductId, string Price)> details)
    {
        prices.IsLoaded = true;
        foreach (var (sku, price) in details)
            prices.Add(sku, TomanPrices.Format(price));
    }

    private void OnPurchaseSucceeded(MyketPurchase purchase)
    {
        // A purchase with an empty token fails the current order, whichever product it names. One
        // with a token must match the order's product, or it is ignored and the order goes on
        // waiting.
        if (purchase.Token.Length == 0)
        {
            Fail(MarketTracker.ShopFailReasonTokenNotValid, MarketMessage.TokenNotValid);
        }
        else if (current is { } order && order.Sku == purchase.ProductId)
        {
            // Cleared before the callback, which may start another purchase whose order would
            // otherwise be wiped.
            current = null;
            MarketTracker.UpdateTrackerResult(order.PaymentId, order.Sku, (int)purchase.State, MarketType.Myket, purchase.Token);
            // Stored before the callback, so the product id is already there when the caller
            // handles the success.
            Prefs.SetString(Market.UnfinishedPurchaseKey, purchase.ProductId);
            order.CallBack(MarketMessage.Success, RecordOf(purchase));
        }
    }

    private void Fail(int code, MarketMessage message)
    {
        if (current is not { } order)
            return;

        current = null;
        MarketTracker.UpdateTrackerResult(order.PaymentId, order.Sku, code, MarketType.Myket);
        order.CallBack(message, null);
    }

    private void AnswerRecovery(IReadOnlyList<MyketPurchase> purchases)
    {
        // The oldest callback takes this answer, so each query must queue exactly one.
        var callBack = recoveries.Dequeue();
        if (purchases.FirstOrDefault(purchase => purchase.State == MyketPurchaseState.Purchased) is { } paid)
            callBack(MarketMessage.Success, RecordOf(paid));
        else
            callBack(MarketMessage.Failed, null);
    }
}
