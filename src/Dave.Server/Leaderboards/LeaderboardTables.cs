namespace Dave.Server;

/// <summary>What the best players of a day and of a week are paid.</summary>
public sealed record LeaderboardTables(RankPrizeRow[] DailyPrizes, RankPrizeRow[] WeeklyPrizes);

/// <summary>The coins for one rank.</summary>
public sealed record RankPrizeRow(int Rank, int CoinPrize);
