namespace Dave.Protocol;

/// <summary>Where an order stands in the simulated store's ledger. It travels by name.</summary>
public enum OrderState
{
    /// <summary>Its payment page may still be paid.</summary>
    Open,
    Purchased,
    Canceled,
    Declined,
}
