namespace Dave.Server;

/// <summary>What a player has bought, been offered and claimed. Each map is keyed by the id of the table's row.</summary>
public sealed class ShopState
{
    public bool HasPurchased { get; set; }
    /// <summary>No offer starts before this.</summary>
    public long NextOfferTime { get; set; }

    public Dictionary<int, int> BundleBuys { get; init; } = [];
    public Dictionary<int, PlayerOffer> Offers { get; init; } = [];
    public Dictionary<int, PlayerFreeClaim> FreeClaims { get; init; } = [];
}

/// <summary>An offer as it stands for one player.</summary>
public sealed record PlayerOffer(int OfferId, long ShowTime, int BuyCount);

/// <summary>A free claim as it stands for one player. Its time is that of the last refill.</summary>
public sealed record PlayerFreeClaim(int ClaimId, int RemainingClaims, long LastClaimTime);
