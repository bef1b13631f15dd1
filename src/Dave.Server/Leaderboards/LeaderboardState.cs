namespace Dave.Server;

/// <summary>The prizes that a player has won and not yet collected, oldest first. A login offers one of each kind.</summary>
public sealed class LeaderboardState
{
    public Queue<PendingPrize> DailyPrizes { get; init; } = [];

    public Queue<PendingPrize> WeeklyPrizes { get; init; } = [];

    public Queue<PendingPrize> PrizesOf(LeaderBoardPage page) => page == LeaderBoardPage.Daily ? DailyPrizes : WeeklyPrizes;
}

/// <summary>A prize, and the rank that won it.</summary>
public sealed record PendingPrize(int PlayerRank, int CoinPrize);
