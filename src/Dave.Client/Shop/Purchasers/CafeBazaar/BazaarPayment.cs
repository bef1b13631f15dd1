namespace Dave.Client;

/// <summary>How a call to Cafe Bazaar ended.</summary>
public enum BazaarStatus
{
    Success = 0,
    Failure = -1,
    Canceled = -2,
    Unknown = -10,
    Disconnected = 1,
}

/// <summary>Where a Cafe Bazaar purchase stands.</summary>
public enum BazaarPurchaseState
{
    Purchased = 0,
    Refunded = 1,
    Consumed = 2,
}

/// <summary>A purchase as Cafe Bazaar describes it.</summary>
public sealed record BazaarPurchase(
    string PackageName, string OrderId, string ProductId, string Token, BazaarPurchaseState State);

/// <summary>The payment client of Cafe Bazaar, which answers through completion actions, over the simulated store.</summary>
public sealed class BazaarPayment(SimulatedStore store)
{
    private bool isConnected;

    public void Connect(Action<bool> onComplete) => store.Connect(isUp => onComplete(isConnected = isUp));

    public void Disconnect() => isConnected = false;

    /// <param name="productIds">Each followed by a comma.</param>
    /// <param name="onComplete">Gets the prices as texts, in rials.</param>
    public void GetSkuDetails(string productIds, Action<BazaarStatus, IEnumerable<(string Sku, string Price)>> onComplete) =>
        onComplete(
            isConnected ? BazaarStatus.Success : BazaarStatus.Disconnected,
            productIds.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(sku => (sku, StorePrices.InRials(sku))));

    public void Purchase(string productId, Action<BazaarStatus, BazaarPurchase?> onComplete) =>
        store.Buy(productId, StorePrices.InRials(productId), (result, receipt) =>
            onComplete(StatusOf(result), receipt is null ? null : Describe(receipt)));

    public void GetPurchases(Action<BazaarStatus, IEnumerable<BazaarPurchase>> onComplete)
    {
        if (isConnected)
            store.ListUnconsumed(receipts =>
                onComplete(receipts is null ? BazaarStatus.Failure : BazaarStatus.Success, receipts?.Select(Describe) ?? []));
        else
            onComplete(BazaarStatus.Disconnected, []);
    }

    public void Consume(string token) => store.Consume(token);

    private static BazaarPurchase Describe(StoreReceipt receipt) =>
        new(Market.PackageName, receipt.OrderId, receipt.Sku, receipt.Token, BazaarPurchaseState.Purchased);

    private static BazaarStatus StatusOf(StoreResult result) => result switch
    {
        StoreResult.Paid => BazaarStatus.Success,
        StoreResult.Canceled => BazaarStatus.Canceled,
        StoreResult.Declined or StoreResult.AlreadyOwned => BazaarStatus.Failure,
        _ => BazaarStatus.Unknown,
    };
}
