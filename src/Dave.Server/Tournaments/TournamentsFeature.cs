/*
 * Works out the calendar of tournaments by arithmetic from the server's day, so no schedule is
 * stored, and tells each player about it at login. Scheduled turns an id into a tournament, and
 * Listed, Require and the search for waiting prizes build theirs through it. FillLoginReply first
 * fixes the list of tournaments for the account, then writes the catalogue, the player's entries
 * and the texts from that same list. Ranks come from TournamentStandingsFeature, which in turn
 * calls Require and reads Tables and Listed here.
 */
namespace Dave.Server;

/// <summary>The calendar of tournaments, and each player's entries.</summary>
public sealed class TournamentsFeature(GameServer server) : Feature(server)
{
    private const int NormalType = 0;

    /// <summary>
    /// Loaded once with the feature. The standings read the same tables for the score rows and the
    /// residents' runs.
    /// </summary>
    public TournamentTables Tables { get; } = Table.Load<TournamentTables>();

    /// <summary>The running tournament, the next and the last. An id follows from the date, so it never comes again.</summary>
    public IReadOnlyList<ScheduledTournament> Listed
    {
        get
        {
            // Whole division gives the same id on each day of a tournament: with seven-day
            // tournaments, days 98 to 104 all give 14, and day 105 gives 15.
            var current = Server.Today / Tables.Days;
            return [Scheduled(current), Scheduled(current + 1), Scheduled(current - 1)];
        }
    }

    public override void CheckTables()
    {
        // Score rows must match the ScoreKind values exactly, in ascending order, so PointsFor
        // finds a row for each kind. Prizes of type irl are exempt from the check that items can
        // be granted.
        var prizes = Tables.Themes.SelectMany(theme => theme.Prizes).Select(row => row.Prize);
        Table.Require(Tables.Scores.Select(row => (ScoreKind)row.ScoreId).SequenceEqual(Enum.GetValues<ScoreKind>()));
        Server.Get<ItemsFeature>().RequireGrantable(prizes.Where(prize => prize.Type != ItemType.irl));
        Server.Texts.Require(Tables.Themes.SelectMany(theme => new[] { theme.TitleKey, theme.PromotionKey }));
    }

    public override void FillLoginReply(Account account, SfsObject reply)
    {
        // Copied into an array because WithPrizeWaiting is lazy and marks entries as it runs:
        // enumerating it again for each use below would rank the player again.
        ScheduledTournament[] listed = [.. Listed, .. WithPrizeWaiting(account)];
        reply.PutObject("tournaments", Catalogue(listed)).PutObject("playerTournamentInfo", Participation(account, listed));

        // The client looks a tournament's texts up by its id.
        foreach (var (id, _, _, theme) in listed)
        {
            reply.GetArray("gameTexts")
                .Add(Server.Texts[theme.TitleKey].ToRow($"TournamentTitle{id}"))
                .Add(Server.Texts[theme.PromotionKey].ToRow($"TournamentPromoteDesc{id}"));
        }
    }

    /// <summary>A tournament that is or once was listed. Any other id refuses the command.</summary>
    public ScheduledTournament Require(int id)
    {
        // The highest listed id is the next tournament's: while 14 runs, 1 to 15 pass and 16 is
        // refused.
        Refuse.If(id < 1 || id > Listed.Max(listed => listed.Id));
        return Scheduled(id);
    }

    private static SfsObject Participation(Account account, IEnumerable<ScheduledTournament> listed)
    {
        // Only tournaments the player has entered give rows; a listed one without an entry gives
        // none.
        var entries = account.State<TournamentEntries>().ById.IntersectBy(listed.Select(each => each.Id), pair => pair.Key);
        SfsArray infos = [], scores = [];
        foreach (var (id, entry) in entries)
        {
            infos.Add(RowOf(id)
                .PutInt("life", entry.Lives)
                .PutLong("joinDate", entry.JoinedAt)
                .PutInt("mainScore", entry.MainScore())
                .PutLong("lastScoreUpdate", entry.LastScoredAt)
                .PutFlag("claimed", entry.IsClaimed));
            foreach (var (scoreId, score) in entry.Scores)
                scores.Add(RowOf(id).PutInt("scoreId", scoreId).PutInt("score", score));
        }

        return new SfsObject().PutArray("infos", infos).PutArray("scores", scores);
    }

    /// <summary>
    /// A new object at each call, since the callers go on adding their own fields to it.
    /// </summary>
    private static SfsObject RowOf(int tournamentId) => new SfsObject().PutInt("tournamentId", tournamentId);

    /// <summary>An older tournament stays on its winner's page until the prize is claimed.</summary>
    private IEnumerable<ScheduledTournament> WithPrizeWaiting(Account account)
    {
        // Ids from the oldest listed one up are skipped below, as Listed has already put them in
        // the reply and they would appear twice.
        var (oldestListed, standings) = (Listed.Min(listed => listed.Id), Server.Get<TournamentStandingsFeature>());
        foreach (var (id, entry) in account.State<TournamentEntries>().ById.OrderByDescending(pair => pair.Key))
        {
            if (id >= oldestListed || entry.IsClaimed)
                continue;
            if (standings.PrizeOf(account.Id, Scheduled(id)) is not null)
                yield return Scheduled(id);
            else
                entry.IsClaimed = true; // Nothing is due, so no later login need rank it again.
        }
    }

    private SfsObject Catalogue(IEnumerable<ScheduledTournament> listed)
    {
        // Three flat arrays, whose prize and score rows carry a tournamentId to tie them to their
        // tournament. Tournaments that share a theme each get their own copy of its prizes.
        SfsArray data = [], prizes = [], scores = [];
        foreach (var (id, start, end, theme) in listed)
        {
            data.Add(new SfsObject()
                .PutInt("id", id)
                .PutInt("type", NormalType)
                .PutLong("startDate", start)
                .PutLong("endDate", end)
                .PutEnum("costType", theme.Cost.Type)
                .PutInt("costValue", theme.Cost.Value)
                .PutEnum("retryType", theme.Retry.Type)
                .PutInt("retryValue", theme.Retry.Value));
            foreach (var row in theme.Prizes.ToRows())
                prizes.Add(row.PutInt("tournamentId", id));
            foreach (var row in Tables.Scores.ToRows())
                scores.Add(row.PutInt("tournamentId", id));
        }

        return new SfsObject().PutArray("data", data).PutArray("prizes", prizes).PutArray("scoreDatas", scores);
    }

    /// <summary>
    /// The end is one less than the next start, so neighbours neither overlap nor leave a gap. With
    /// seven-day tournaments and three themes, id 14 runs from the start of day 98 until just
    /// before day 105 and takes the theme at index 14 % 3 = 2.
    /// </summary>
    private ScheduledTournament Scheduled(int id) => new(
        id,
        ServerDay.StartOf(id * Tables.Days),
        ServerDay.StartOf((id + 1) * Tables.Days) - 1,
        Tables.Themes[id % Tables.Themes.Length]);
}
