namespace Dave.Client;

/// <summary>Why the purchasing service failed. The tracker reads the number, and the player the name.</summary>
public enum PurchaseFailure
{
    PurchasingUnavailable = 0,
    ExistingPurchasePending = 1,
    ProductUnavailable = 2,
    BillingNotReady = 3,
    UserCancelled = 4,
    PaymentDeclined = 5,
    DuplicateTransaction = 6,
    Unknown = 7,
}

/// <summary>Hears what the <see cref="PurchasingService"/> has to say.</summary>
public interface IPurchasingListener
{
    void OnInitialized();

    void OnInitializeFailed(PurchaseFailure reason, string message);

    /// <summary>A product has been paid for, not necessarily the one that was last asked for.</summary>
    void ProcessPurchase(StoreProduct product);

    void OnPurchaseFailed(StoreProduct product, PurchaseFailure reason, string message);
}

/// <summary>A product as the game registers it.</summary>
public sealed record ProductDefinition(string Id, ProductType Type);

/// <summary>A product that is registered with the <see cref="PurchasingService"/>.</summary>
public sealed class StoreProduct(string id, decimal price)
{
    public string Id { get; } = id;

    public string IsoCurrencyCode { get; } = "USD";

    public decimal LocalizedPrice { get; } = price;

    public string LocalizedPriceText => StorePrices.InDollars(LocalizedPrice);

    /// <summary>That of its pending purchase; null without one. A store may hold a receipt whose id is empty.</summary>
    public string? TransactionId { get; set; }

    public bool HasReceipt => TransactionId is not null;
}
