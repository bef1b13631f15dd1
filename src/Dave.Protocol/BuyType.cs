namespace Dave.Protocol;

/// <summary>What pays for a purchase. It travels by name under "buyType".</summary>
public enum BuyType
{
    /// <summary>Real money, through a store.</summary>
    Market,

    /// <summary>Coins or gems.</summary>
    Resource,
}
