namespace Dave.Client;

/// <summary>What the server made of a store purchase that it accepted.</summary>
public enum PurchaseOutcome
{
    /// <summary>It has just granted the goods.</summary>
    Credited,

    /// <summary>It had granted them before, and the balances already hold them: credit nothing.</summary>
    Duplicate,
}
