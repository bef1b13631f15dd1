namespace Dave.Protocol;

/// <summary>What the simulated store's client asks of its ledger, by name under "action".</summary>
public enum StoreAction
{
    Pay,
    ListUnconsumed,
    Consume,
}
