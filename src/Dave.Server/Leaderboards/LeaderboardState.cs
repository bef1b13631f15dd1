namespace Dave.Server;

/// <summary>The prizes that a player has won and not yet collected.</summary>
public sealed class LeaderboardState
{
    public PendingPrize? DailyPrize { get; set; }
    public PendingPrize? WeeklyPrize { get; set; }
}

/// <summary>A prize, and the rank that won it.</summary>
public sealed record PendingPrize(int PlayerRank, int CoinPrize);
