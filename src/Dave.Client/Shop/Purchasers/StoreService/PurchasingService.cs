namespace Dave.Client;

/// <summary>The purchasing service that Google Play and the App Store share, over the simulated store.</summary>
public sealed class PurchasingService(SimulatedStore store)
{
    private IPurchasingListener? listener;

    /// <summary>The registered products, in order. Empty until the service is initialised.</summary>
    public IReadOnlyList<StoreProduct> Products { get; private set; } = [];

    /// <summary>The online services that the App Store's purchasing stands on.</summary>
    public void InitializeOnlineServices(string environment, Action<string> onDone) =>
        store.Connect(isUp => onDone($"Online services ({environment}) {(isUp ? "are initialised" : "failed to initialise")}."));

    public void Initialize(IPurchasingListener storeListener, IEnumerable<ProductDefinition> definitions) => store.Connect(isUp =>
    {
        listener = storeListener;
        if (!isUp)
        {
            listener.OnInitializeFailed(PurchaseFailure.PurchasingUnavailable, "Billing is switched off.");
            return;
        }

        Products = [.. definitions.Select(definition => new StoreProduct(definition.Id, StorePrices.InDollars(definition.Id)))];
        listener.OnInitialized();
    });

    /// <exception cref="InvalidOperationException">No such product is registered.</exception>
    public StoreProduct ProductWithId(string id) => Products.First(product => product.Id == id);

    /// <summary>A paid purchase stays pending, and keeps its receipt, until <see cref="ConfirmPendingPurchase"/>.</summary>
    public void InitiatePurchase(string id, string payload)
    {
        var product = ProductWithId(id);
        store.Buy(id, product.LocalizedPriceText, (result, receipt) =>
        {
            if (receipt is null)
            {
                listener?.OnPurchaseFailed(
                    product, FailureOf(result), $"The purchase with the payload {payload} ended as {result}.");
                return;
            }

            product.TransactionId = receipt.Token;
            listener?.ProcessPurchase(product);
        });
    }

    public void ConfirmPendingPurchase(StoreProduct product)
    {
        if (product.TransactionId is { } token)
            store.Consume(token);
        product.TransactionId = null;
    }

    /// <summary>Brings every product's receipt up to date.</summary>
    public void FetchProducts(Action onSuccess, Action<PurchaseFailure, string> onFailure) => store.ListUnconsumed(receipts =>
    {
        if (receipts is null)
        {
            onFailure(PurchaseFailure.PurchasingUnavailable, "The store did not answer.");
            return;
        }

        foreach (var product in Products)
            product.TransactionId = receipts.FirstOrDefault(receipt => receipt.Sku == product.Id)?.Token;
        onSuccess();
    });

    private static PurchaseFailure FailureOf(StoreResult result) => result switch
    {
        StoreResult.Canceled => PurchaseFailure.UserCancelled,
        StoreResult.Declined => PurchaseFailure.PaymentDeclined,
        StoreResult.AlreadyOwned => PurchaseFailure.DuplicateTransaction,
        _ => PurchaseFailure.Unknown,
    };
}
