/*
 * Shows the cup boards and pays prizes for the best of a day and a week. CloseEndedPeriods, run on
 * a new day and at login, ranks the ended period with CupRanking and queues prizes in the winners'
 * LeaderboardState; the login reply shows the oldest of each queue, and Claim takes it out and
 * pays it through ItemsFeature. Show builds a player's boards and leans on short-lived caches of
 * replies, residents, board ends and cards. These are plain dictionaries without locks, so calls
 * must come one at a time, as they do on the server's loop.
 */
namespace Dave.Server;

/// <summary>The cup leaderboards, the closing of their days and weeks, and their prizes.</summary>
public sealed class LeaderboardsFeature(GameServer server) : Feature(server)
{
    private const int TopRows = 20;
    /// <summary>
    /// Taken on both sides of the player, so the middle part has at most 5 + 1 + 5 = 11 rows.
    /// </summary>
    private const int Neighbours = 5;
    private const int BottomRows = 3;
    private const long ShownMilliseconds = 5000;
    /// <summary>
    /// Not a hard limit: passing it triggers a sweep of expired replies, while those still valid
    /// stay.
    /// </summary>
    private const int MostShown = 4096;
    private const int MostCards = 16_384;

    private readonly Dictionary<LeaderBoardPage, (long Second, SfsArray Top, SfsArray Bottom)> ends = [];
    private readonly Dictionary<int, (long Until, string Key, SfsObject Reply)> shown = [];
    private readonly Dictionary<LeaderBoardPage, (long Second, int Day, IReadOnlyList<CupStanding> Residents)> residentsOf = [];
    private readonly Dictionary<int, (long Until, PlayerCard Card)> cards = [];

    public LeaderboardTables Tables { get; } = Table.Load<LeaderboardTables>();

    public override void Start()
    {
        Server.Commands.Answer(CMD.LeaderBoard, (account, _) => Show(account));
        Server.Commands.Answer(CMD.ReceiveLBPPrize, Claim);
    }

    public override void CheckTables()
    {
        // Award pairs winners with rows by position and stores the row's rank, so the rows must
        // stand in rank order from 1.
        Table.RequireCounting(Tables.DailyPrizes.Select(row => row.Rank));
        Table.RequireCounting(Tables.WeeklyPrizes.Select(row => row.Rank));
        Server.Texts.Require(Tables.DailyPrizes.Concat(Tables.WeeklyPrizes).Select(row => $"rank{row.Rank}"));
    }

    public override void OnNewDay() => CloseEndedPeriods();

    public override void OnLogin(Account account)
    {
        // Closing comes first because advancing the cups drops the old day's count, which Award
        // still has to read. It also covers a login that arrives before OnNewDay has run.
        CloseEndedPeriods();
        account.Player.AdvanceCupsTo(Server.Today);
    }

    public override void OnDisconnect(Account account) => shown.Remove(account.Id);

    public override void FillLoginReply(Account account, SfsObject reply)
    {
        reply.PutArray("lbDailyPrizeData", Tables.DailyPrizes.ToRows())
            .PutArray("lbWeeklyPrizeData", Tables.WeeklyPrizes.ToRows());

        // The prizes are peeked at, not taken, so an unclaimed one is offered again at the next
        // login. With an empty queue the field is left out.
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
        // Without an open day, as on the first run, nothing is awarded. If day 100 is open and
        // today is 103, day 100 is paid, and its week too if day 103 falls in a later one.
        if (calendar.OpenDay is { } day && day < Server.Today)
        {
            Award(LeaderBoardPage.Daily, day, Tables.DailyPrizes);
            if (ServerDay.Week(day) < ServerDay.Week(Server.Today))
                Award(LeaderBoardPage.Weekly, day, Tables.WeeklyPrizes);
        }

        // Makes further calls on the same day do nothing, so no prize is queued twice.
        calendar.OpenDay = Server.Today;
    }

    private void Award(LeaderBoardPage page, int day, RankPrizeRow[] prizes)
    {
        // Zip stops at the shorter side, so prizes beyond the last ranked entry go unused.
        // Residents hold ranks here as well; a rank for which no account is found loses its prize,
        // which does not pass to the next player.
        foreach (var (winner, prize) in new CupRanking(Server, page, day).Top(prizes.Length).Zip(prizes))
        {
            Server.FindAccount(winner.Id)?.State<LeaderboardState>().PrizesOf(page)
                .Enqueue(new PendingPrize(prize.Rank, prize.CoinPrize));
        }
    }

    private SfsObject Show(Account account)
    {
        // Asking again and again costs nothing: the same board is shown for a while, unless the player's own cups move.
        var own = Enum.GetValues<LeaderBoardPage>().Select(page => CupRanking.CupsOf(account.Player, page, Server.Today));
        // A new day or a change in the player's own cups alters the key and forces a fresh reply.
        // Changes in other players' cups can stay unseen until the five seconds are over.
        var key = $"{Server.Today} {string.Join(' ', own)}";
        // Hands out the same reply object again, so callers must not alter it.
        if (shown.TryGetValue(account.Id, out var last) && last.Key == key && Server.Now < last.Until)
            return last.Reply;

        var reply = Reply.Done();
        foreach (var page in Enum.GetValues<LeaderBoardPage>())
        {
            var (keys, ranking) = (LeaderBoardKeys.Of(page), RankingOf(page));
            var ends = EndsOf(page, ranking);
            var player = ranking.Of(account);
            // Rank 0 stands for a player without cups on this board, who gets an empty middle
            // part.
            var rank = player.Cups > 0 ? ranking.RankOf(player) : 0;
            // Before returns the nearest first, so its lines are numbered downwards and then
            // reversed. At rank 8 the neighbours 7, 6, 5, 4, 3 become 3 to 7, followed by the
            // player at 8 and then 9 to 13.
            reply.PutInt(keys.PlayerRank, rank)
                .PutArray(keys.Top, ends.Top)
                .PutArray(keys.Middle, rank == 0 ? [] : Rows(
                [
                    .. ranking.Before(player, Neighbours).Select((line, at) => (line, rank - at - 1)).Reverse(),
                    (player, rank),
                    .. ranking.After(player, Neighbours).Select((line, at) => (line, rank + at + 1)),
                ]))
                .PutArray(keys.Bottom, ends.Bottom);
        }

        if (shown.Count > MostShown)
        {
            foreach (var stale in shown.Where(pair => pair.Value.Until <= Server.Now).Select(pair => pair.Key).ToList())
                shown.Remove(stale);
        }

        shown[account.Id] = (Server.Now + ShownMilliseconds, key, reply);
        return reply;
    }

    /// <summary>A board of today, whose residents are reckoned at most once a second.</summary>
    private CupRanking RankingOf(LeaderBoardPage page)
    {
        // Whole seconds are compared: times 12,000 and 12,999 share second 12, and 13,000 reckons
        // anew. The residents alone are reused; players are still asked of the index.
        var (second, today) = (Server.Now / 1000, Server.Today);
        if (residentsOf.TryGetValue(page, out var known) && known.Second == second && known.Day == today)
            return new CupRanking(Server, page, today, known.Residents);

        var ranking = new CupRanking(Server, page, today);
        residentsOf[page] = (second, today, ranking.Residents);
        return ranking;
    }

    /// <summary>A player's card as lists show it, kept for a few seconds, since many are shown again and again.</summary>
    private PlayerCard CardOf(int id)
    {
        if (cards.TryGetValue(id, out var known) && Server.Now < known.Until)
            return known.Card;

        if (cards.Count > MostCards)
        {
            foreach (var stale in cards.Where(pair => pair.Value.Until <= Server.Now).Select(pair => pair.Key).ToList())
                cards.Remove(stale);
        }

        // Relies on the rankings naming only ids for which a card exists.
        var card = Server.Get<ProfilesFeature>().CardOf(id)!;
        cards[id] = (Server.Now + ShownMilliseconds, card);
        return card;
    }

    /// <summary>The head and the foot of a board, which are the same for everybody, built at most once a second.</summary>
    private (SfsArray Top, SfsArray Bottom) EndsOf(LeaderBoardPage page, CupRanking ranking)
    {
        var second = Server.Now / 1000;
        if (ends.TryGetValue(page, out var known) && known.Second == second)
            return (known.Top, known.Bottom);

        // Bottom returns the last first, so ranks count down from the total and the lines are then
        // reversed: with 50 entries, 50, 49, 48 become 48, 49, 50. On a board of fewer than 23
        // entries the head and the foot overlap.
        var count = ranking.Count;
        var top = Rows(ranking.Top(TopRows).Select((line, at) => (line, at + 1)));
        var bottom = Rows(ranking.Bottom(BottomRows).Select((line, at) => (line, count - at)).Reverse());
        // The two arrays go into the replies of different players, so they must not be changed
        // once built.
        ends[page] = (second, top, bottom);
        return (top, bottom);
    }

    /// <summary>
    /// The cups come from the ranking and not from the cached card, so they agree with the order
    /// and with the board's period. The with expression copies the card and leaves the cached one
    /// as it was.
    /// </summary>
    private SfsArray Rows(IEnumerable<(CupStanding Line, int Rank)> lines) =>
    [
        .. from line in lines
           select (CardOf(line.Line.Id) with { Cup = line.Line.Cups }).ToRow()
               .PutLong("rank", line.Rank),
    ];

    private SfsObject Claim(Account account, SfsObject request)
    {
        var type = request.GetString("Type");
        // Needed before parsing: Enum.Parse would also take other names and numbers, and PrizesOf
        // treats whatever is not Daily as Weekly.
        Refuse.Unless(type is nameof(LeaderBoardPage.Daily) or nameof(LeaderBoardPage.Weekly));
        var prizes = account.State<LeaderboardState>().PrizesOf(Enum.Parse<LeaderBoardPage>(type));
        // A repeated claim, once the queue is empty, is answered with Duplicate and pays nothing.
        Refuse.If(prizes.Count == 0, OperationCode.Duplicate);
        // Takes one prize per request, the oldest, which is the one the login reply showed.
        Server.Get<ItemsFeature>().Grant(account, Item.Coins(prizes.Dequeue().CoinPrize));
        return Reply.Done();
    }

    private sealed class LeaderboardCalendar
    {
        /// <summary>
        /// The day whose cups are still to be awarded, kept in the store's world state; null until
        /// the first closing.
        /// </summary>
        public int? OpenDay { get; set; }
    }
}
