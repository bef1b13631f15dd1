namespace Dave.Client;

/// <summary>A paid order in the simulated store's ledger.</summary>
public sealed record StoreReceipt(string OrderId, string Sku, string Token);

/// <summary>How a purchase in the simulated store ended.</summary>
public enum StoreResult
{
    Paid,
    Canceled,
    Declined,

    /// <summary>An earlier purchase of the product has not been consumed, so nothing was charged.</summary>
    AlreadyOwned,
    Failed,
}

/// <summary>The buttons of a payment form.</summary>
public enum PaymentChoice
{
    Pay,

    /// <summary>Pays, but the game is never told: what a crash at the worst moment would do.</summary>
    PayWithoutDelivery,
    Cancel,
    Decline,
}
