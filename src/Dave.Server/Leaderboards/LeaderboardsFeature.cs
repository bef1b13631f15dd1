namespace Dave.Server;

/// <summary>The cup leaderboards and their prizes.</summary>
public sealed class LeaderboardsFeature(GameServer server) : Feature(server)
{
    public LeaderboardTables Tables { get; } = Table.Load<LeaderboardTables>();

    public override void CheckTables()
    {
        Table.RequireCounting(Tables.DailyPrizes.Select(row => row.Rank));
        Table.RequireCounting(Tables.WeeklyPrizes.Select(row => row.Rank));
    }

    public override void FillLoginReply(Account account, SfsObject reply)
    {
        reply.PutArray("lbDailyPrizeData", Tables.DailyPrizes.ToRows())
            .PutArray("lbWeeklyPrizeData", Tables.WeeklyPrizes.ToRows());

        var state = account.State<LeaderboardState>();
        if (state.DailyPrize is { } daily)
            reply.PutObject("lbDailyPrize", WireRows.ToRow(daily));
        if (state.WeeklyPrize is { } weekly)
            reply.PutObject("lbWeeklyPrize", WireRows.ToRow(weekly));
    }
}
