/*
 * Turns the store's callbacks into events, so a listener must subscribe before it makes a call.
 * Start binds and announces whether billing works, and Unbind ends that. Purchases and queries
 * then raise either their success or their failure event, while consuming raises none.
 */
namespace Dave.Client;

/// <summary>Where a Myket purchase stands.</summary>
public enum MyketPurchaseState
{
    Purchased = 0,
    Canceled = 1,
    Refunded = 2,
}

/// <summary>A purchase as Myket describes it.</summary>
public sealed record MyketPurchase(string PackageName, string OrderId, string ProductId, string Token, MyketPurchaseState State);

/// <summary>The billing plug-in of Myket, which answers through events, over the simulated store.</summary>
public sealed class MyketBilling(SimulatedStore store)
{
    /// <summary>
    /// Holds the last answer to Start until Unbind. Only QueryPurchases checks it.
    /// </summary>
    private bool isBound;

    public event Action? BillingSupported;

    public event Action<string>? BillingNotSupported;

    public event Action<MyketPurchase>? PurchaseSucceeded;

    public event Action<string>? PurchaseFailed;

    public event Action<IReadOnlyList<MyketPurchase>>? QueryPurchasesSucceeded;

    public event Action<string>? QueryPurchasesFailed;

    /// <summary>The prices are texts, in tomans.</summary>
    public event Action<IReadOnlyList<(string ProductId, string Price)>>? SkuDetailsSucceeded;

    public void Start() => store.Connect(isUp =>
    {
        isBound = isUp;
        if (isUp)
            BillingSupported.Raise();
        else
            BillingNotSupported.Raise("Billing is switched off.");
    });

    public void Unbind() => isBound = false;

    /// <summary>
    /// The event is raised before this method returns, so the caller can use what its handler
    /// stored straight afterwards.
    /// </summary>
    public void QuerySkuDetails(string[] productIds) =>
        SkuDetailsSucceeded?.Invoke([.. productIds.Select(id => (id, StorePrices.InTomans(id)))]);

    public void PurchaseProduct(string productId) => store.Buy(productId, StorePrices.InTomans(productId), (result, receipt) =>
    {
        if (receipt is null)
            PurchaseFailed.Raise($"{result}");
        else
            PurchaseSucceeded.Raise(Describe(receipt));
    });

    /// <summary>
    /// The store consumes by token, so the product id is first looked up among the unconsumed
    /// receipts. Nothing happens if none matches or the store gives no list.
    /// </summary>
    public void ConsumeProduct(string productId) => store.ListUnconsumed(receipts =>
    {
        if (receipts?.FirstOrDefault(receipt => receipt.Sku == productId) is { } owned)
            store.Consume(owned.Token);
    });

    /// <summary>
    /// Each answer from the store raises one of the two events, and an empty list counts as
    /// success. MyketPurchaser's queue of callbacks relies on this.
    /// </summary>
    public void QueryPurchases() => store.ListUnconsumed(receipts =>
    {
        if (isBound && receipts is not null)
            QueryPurchasesSucceeded?.Invoke([.. receipts.Select(Describe)]);
        else
            QueryPurchasesFailed.Raise("The store did not answer.");
    });

    private static MyketPurchase Describe(StoreReceipt receipt) =>
        new(Market.PackageName, receipt.OrderId, receipt.Sku, receipt.Token, MyketPurchaseState.Purchased);
}
