namespace Dave.Server;

/// <summary>The cup leaderboards, the closing of their days and weeks, and their prizes.</summary>
public sealed class LeaderboardsFeature(GameServer server) : Feature(server)
{
    private const int TopRows = 20;
    private const int Neighbours = 5;
    private const int BottomRows = 3;

    public LeaderboardTables Tables { get; } = Table.Load<LeaderboardTables>();

    public override void Start()
    {
        Server.Commands.Answer(CMD.LeaderBoard, (account, _) => Show(account));
        Server.Commands.Answer(CMD.ReceiveLBPPrize, Claim);
    }

    public override void CheckTables()
    {
        Table.RequireCounting(Tables.DailyPrizes.Select(row => row.Rank));
        Table.RequireCounting(Tables.WeeklyPrizes.Select(row => row.Rank));
        Server.Texts.Require(Tables.DailyPrizes.Concat(Tables.WeeklyPrizes).Select(row => $"rank{row.Rank}"));
    }

    public override void OnNewDay() => CloseEndedPeriods();

    public override void OnLogin(Account account)
    {
        CloseEndedPeriods();
        account.Player.AdvanceCupsTo(Server.Today);
    }

    public override void FillLoginReply(Account account, SfsObject reply)
    {
        reply.PutArray("lbDailyPrizeData", Tables.DailyPrizes.ToRows())
            .PutArray("lbWeeklyPrizeData", Tables.WeeklyPrizes.ToRows());

        var state = account.State<LeaderboardState>();
        if (state.DailyPrizes.TryPeek(out var daily))
            reply.PutObject("lbDailyPrize", WireRows.ToRow(daily));
        if (state.WeeklyPrizes.TryPeek(out var weekly))
            reply.PutObject("lbWeeklyPrize", WireRows.ToRow(weekly));
    }

    /// <summary>Awards a day and a week that have ended. It must precede any move of cups, which forgets theirs.</summary>
    /// <remarks>However long the server was off, only the last open day and its week can hold cups of players.</remarks>
    public void CloseEndedPeriods()
    {
        var calendar = Server.Store.World<LeaderboardCalendar>();
        if (calendar.OpenDay is { } day && day < Server.Today)
        {
            Award(LeaderBoardPage.Daily, day, Tables.DailyPrizes);
            if (ServerDay.Week(day) < ServerDay.Week(Server.Today))
                Award(LeaderBoardPage.Weekly, day, Tables.WeeklyPrizes);
        }

        calendar.OpenDay = Server.Today;
    }

    private void Award(LeaderBoardPage page, int day, RankPrizeRow[] prizes)
    {
        foreach (var (winner, prize) in new CupRanking(Server, page, day).Top(prizes.Length).Zip(prizes))
        {
            Server.FindAccount(winner.Id)?.State<LeaderboardState>().PrizesOf(page)
                .Enqueue(new PendingPrize(prize.Rank, prize.CoinPrize));
        }
    }

    private SfsObject Show(Account account)
    {
        var (reply, profiles) = (Reply.Done(), Server.Get<ProfilesFeature>());
        foreach (var page in Enum.GetValues<LeaderBoardPage>())
        {
            var (keys, ranking) = (LeaderBoardKeys.Of(page), new CupRanking(Server, page, Server.Today));
            var (own, count) = (ranking.Of(account), ranking.Count);
            var rank = own.Cups > 0 ? ranking.RankOf(own) : 0;
            var bottom = ranking.Bottom(BottomRows);
            reply.PutInt(keys.PlayerRank, rank)
                .PutArray(keys.Top, Rows(ranking.Top(TopRows).Select((line, at) => (line, at + 1))))
                .PutArray(keys.Middle, rank == 0 ? [] : Rows(
                [
                    .. ranking.Before(own, Neighbours).Select((line, at) => (line, rank - at - 1)).Reverse(),
                    (own, rank),
                    .. ranking.After(own, Neighbours).Select((line, at) => (line, rank + at + 1)),
                ]))
                .PutArray(keys.Bottom, Rows(bottom.Select((line, at) => (line, count - at)).Reverse()));
        }

        return reply;

        SfsArray Rows(IEnumerable<(CupStanding Line, int Rank)> lines) =>
        [
            .. from line in lines
               select (profiles.Find(line.Line.Id)!.Card with { Cup = line.Line.Cups }).ToRow().PutLong("rank", line.Rank),
        ];
    }

    private SfsObject Claim(Account account, SfsObject request)
    {
        var type = request.GetString("Type");
        Refuse.Unless(type is nameof(LeaderBoardPage.Daily) or nameof(LeaderBoardPage.Weekly));
        var prizes = account.State<LeaderboardState>().PrizesOf(Enum.Parse<LeaderBoardPage>(type));
        Refuse.If(prizes.Count == 0, OperationCode.Duplicate);
        Server.Get<ItemsFeature>().Grant(account, Item.Coins(prizes.Dequeue().CoinPrize));
        return Reply.Done();
    }

    private sealed class LeaderboardCalendar
    {
        public int? OpenDay { get; set; }
    }
}
