namespace Dave.Protocol;

/// <summary>What the server took for a Plinko drop. Sent as its number.</summary>
public enum PlinkoPlayStatus
{
    Free = 1,
    PaidWithToken = 2,
    PaidWithCoins = 3,
    CannotPay = 10,
}
