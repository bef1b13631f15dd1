/*
 * Connects the Purchaser contract to the payment client of Cafe Bazaar, which answers through
 * completion actions. Init connects, keeps the outcome in BillingSupported and starts loading
 * prices. A purchase reports its outcome to the tracker before it answers the caller. Init and
 * GetProductPrice share one price table, which is filled once, and a failed load is tried again at
 * the next request for a price.
 */
namespace Dave.Client;

/// <summary>Sells through Cafe Bazaar, which names its prices in rials and consumes by token.</summary>
public sealed class BazaarPurchaser2 : Purchaser
{
    private const int CodeBillingNotReady = 3;

    private readonly TomanPrices prices = new();
    private readonly BazaarPayment payment;
    /// <summary>
    /// True from the request for prices until its answer, so that Init and GetProductPrice do not
    /// both have one under way.
    /// </summary>
    private bool gettingPrices;

    public BazaarPurchaser2()
    {
        var store = new SimulatedStore(MarketType.CafeBazaar);
        payment = new BazaarPayment(store);
        Node.Add(store);
    }

    public override bool ConsumesByToken => true;

    public override void Init() => payment.Connect(isReady =>
    {
        BillingSupported = isReady;
        GetProductPrices();
    });

    public override void Finish() => payment.Disconnect();

    public override void Purchase(string sku, int paymentId, PurchaseCallback callBack)
    {
        Log.Info($"id: {paymentId}");
        if (!BillingSupported)
        {
            Report(CodeBillingNotReady);
            callBack(MarketMessage.BillingNotSupported, null);
            return;
        }

        payment.Purchase(sku, (status, purchase) =>
        {
            Report((int)status);
            // The purchase decides here, not the status, which only goes to the tracker. A
            // canceled purchase has no record, so the tracker gets -2 and then the token reason,
            // and the caller gets TokenNotValid.
            if (purchase is { State: BazaarPurchaseState.Purchased })
            {
                callBack(MarketMessage.Success, RecordOf(purchase));
                return;
            }

            Report(MarketTracker.ShopFailReasonTokenNotValid);
            callBack(MarketMessage.TokenNotValid, null);
        });

        void Report(int code) => MarketTracker.UpdateTrackerResult(paymentId, sku, code, MarketType.CafeBazaar);
    }

    public override void Consume(string key) => payment.Consume(key);

    public override void HasUnConsumedItem(PurchaseCallback callBack, RecoverySource source) =>
        payment.GetPurchases((status, purchases) =>
        {
            // One call hands over at most one purchase, the first that is paid. When disconnected
            // the list is empty, so the caller gets Failed.
            var paid = purchases.FirstOrDefault(found => found.State == BazaarPurchaseState.Purchased);
            if (status == BazaarStatus.Success && paid is not null)
                callBack(MarketMessage.Success, RecordOf(paid));
            else
                callBack(MarketMessage.Failed, null);
        });

    public override void GetProductPrice(Action<string> onComplete, string sku)
    {
        GetProductPrices();
        StartRoutine(prices.CorDeliver(sku, onComplete));
    }

    public override void OpenScorePanel() => Links.Open($"bazaar://details?id={Uri.EscapeDataString(Market.PackageName)}");

    private static MarketPurchase RecordOf(BazaarPurchase purchase) =>
        new(purchase.PackageName, purchase.OrderId, purchase.ProductId, purchase.Token);

    private void GetProductPrices()
    {
        if (!BillingSupported || prices.IsLoaded || gettingPrices)
            return;

        gettingPrices = true;
        payment.GetSkuDetails(string.Concat(AllSkus.Select(sku => $"{sku},")), (status, details) =>
        {
            // Cleared before the status is looked at, or a failed answer would block later loads.
            gettingPrices = false;
            if (status != BazaarStatus.Success)
                return;

            foreach (var (sku, price) in details)
            {
                prices.Add(sku, TomanPrices.FormatRials(price));
                Log.Info($"0 ---- {sku.ToLowerInvariant()} : {price}");
            }
            prices.IsLoaded = true;
        });
    }
}
