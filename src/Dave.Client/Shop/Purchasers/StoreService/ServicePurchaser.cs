/*
 * Sells shop packs through a store's billing service and turns the service's answers into calls to
 * the buyer's callback. Init registers the packs with this object as listener, and OnInitialized
 * then sets BillingSupported, which purchases, prices, pending lookups and the review panel depend
 * on. Purchase parks one Order in awaited, and ProcessPurchase or OnPurchaseFailed takes it out
 * again through TakeCallback. A successful purchase is only reported there; it stays pending until
 * Consume confirms it.
 */
namespace Dave.Client;

/// <summary>What the Google Play and App Store purchasers share: everything but recovery.</summary>
public abstract class ServicePurchaser : Purchaser, IPurchasingListener
{
    private const string Payload = "PAYLOAD";
    private const float PriceTimeout = 10f;

    private readonly MarketType market;
    private readonly string failureTextKey;
    private readonly ReviewPanel review;
    /// <summary>
    /// The order whose answer is outstanding, or null. A product that arrives while this is null,
    /// such as one left from an earlier session, reaches no callback.
    /// </summary>
    private Order? awaited;

    protected ServicePurchaser(MarketType market, string failureTextKey)
    {
        (this.market, this.failureTextKey) = (market, failureTextKey);
        var store = new SimulatedStore(market);
        Service = new PurchasingService(store);
        Node.Add(store, review = new ReviewPanel(market));
    }

    protected PurchasingService Service { get; }

    public override void Init()
    {
        // Once initialization has succeeded, further calls do nothing; after a failure the flag is
        // still false, so calling again retries.
        if (!BillingSupported)
            Service.Initialize(
                this, ShopPacks.Instance.Packs.Values.Select(pack => new ProductDefinition(pack.SKU, pack.ProductType)));
    }

    public override void Purchase(string sku, int paymentId, PurchaseCallback callBack)
    {
        if (!BillingSupported)
        {
            // The refusal is both tracked and answered, and awaited is left as it was because no
            // order has been started.
            MarketTracker.UpdateTrackerResult(paymentId, sku, (int)PurchaseFailure.BillingNotReady, market);
            callBack(MarketMessage.BillingNotSupported, null);
            return;
        }

        // Stored before the purchase is initiated, so that an answer arriving during the call
        // already finds its order.
        awaited = new Order(sku, paymentId, callBack);
        Service.InitiatePurchase(sku, Payload);
    }

    public override void Consume(string key)
    {
        // Only a product with a receipt has something to confirm; an unknown key or an unbought
        // product is passed over.
        if (Service.ProductWithId(key) is { HasReceipt: true } product)
            Confirm(product);
    }

    public override void GetProductPrice(Action<string> onComplete, string sku) =>
        StartRoutine(CorWithProduct(sku, product => onComplete(product.LocalizedPriceText)));

    public override void GetProductDetailedPrice(Action<DetailedPrice> onComplete, string sku) =>
        StartRoutine(
            CorWithProduct(sku, product => onComplete(new DetailedPrice(product.IsoCurrencyCode, $"{product.LocalizedPrice}"))));

    public override void OpenScorePanel()
    {
        if (BillingSupported)
            review.OpenDialog();
        else
            Log.Warning($"Review Flow Error {PurchaseFailure.PurchasingUnavailable}");
    }

    public void OnInitialized() => BillingSupported = true;

    public void OnInitializeFailed(PurchaseFailure reason, string message) =>
        Log.Warning($"Initialization Failed With Error :{reason} \n Message : {message}");

    public void ProcessPurchase(StoreProduct product) => TakeCallback(product)?.Invoke(MarketMessage.Success, RecordOf(product));

    public void OnPurchaseFailed(StoreProduct product, PurchaseFailure reason, string message)
    {
        // Has to come before TakeCallback, which clears awaited and the payment id with it.
        MarketTracker.UpdateTrackerResult(awaited?.PaymentId ?? MarketTracker.NoPaymentId, product.Id, (int)reason, market);
        Log.Warning($"Failed to purchase : {product.Id} with tid: {product.TransactionId} Error : {reason}\nMessage : {message}");
        TakeCallback(product)?.Invoke(MarketMessage.Failed, null);
        MarketPopups.ShowError(MultiLanguage.Get(failureTextKey, ("Reason", NameOf(reason))), "googleBillingPurchaseError");
    }

    /// <summary>
    /// The second field is the payment id, which Zarinpal's records fill and which stays blank
    /// here; a missing transaction id becomes an empty string.
    /// </summary>
    protected static MarketPurchase RecordOf(StoreProduct product) =>
        new(Market.PackageName, "", product.Id, product.TransactionId ?? "");

    protected virtual void Confirm(StoreProduct product) => Service.ConfirmPendingPurchase(product);

    /// <summary>Hands over the products that are still pending. It stays silent if the store cannot be asked.</summary>
    protected void FetchPending(Action<IReadOnlyList<StoreProduct>> onFetched)
    {
        if (BillingSupported)
        {
            // Pending means holding a receipt, so products that were never bought are filtered out
            // before the list is handed over.
            Service.FetchProducts(
                () => onFetched([.. Service.Products.Where(product => product.HasReceipt)]),
                (reason, message) => Log.Error($"Failed to restore purchases: {reason} {message}"));
        }
    }

    /// <summary>Begins with a blank. A reason that has no text is shown by its own name.</summary>
    private static string NameOf(PurchaseFailure reason) => MultiLanguage.HasKey($"purchaseFailure{reason}")
        ? $" {MultiLanguage.Get($"purchaseFailure{reason}")}"
        : Utils.ToFormattedText(reason);

    /// <summary>A callback is answered once, and for its own product. Any other purchase stays pending for recovery.</summary>
    private PurchaseCallback? TakeCallback(StoreProduct product)
    {
        // With an order for "a" awaited, an answer for "b" returns null and leaves the order for
        // "a" in place.
        if (awaited is not { } order || order.Sku != product.Id)
            return null;

        // Cleared before the caller invokes the callback, so a purchase started from inside that
        // callback keeps its own new order.
        awaited = null;
        return order.CallBack;
    }

    /// <summary>
    /// Waits for billing for up to 10 seconds. If it is still not ready then, use is not called and
    /// the price request ends without an answer.
    /// </summary>
    private IEnumerator<Wait> CorWithProduct(string sku, Action<StoreProduct> use)
    {
        var deadline = Time.Now + PriceTimeout;
        yield return Wait.Until(() => BillingSupported || Time.Now >= deadline);
        if (BillingSupported)
            use(Service.ProductWithId(sku));
    }
}
