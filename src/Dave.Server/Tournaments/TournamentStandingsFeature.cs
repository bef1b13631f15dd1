namespace Dave.Server;

/// <summary>
/// The tournaments' leaderboards, in which players rank among the residents: most points first, then the one who reached them
/// first, then the earlier entrant, then residents before players, then the lower id. The players are asked of the index a few
/// at a time, and the residents, whose runs follow from the clock, are reckoned here.
/// </summary>
public sealed class TournamentStandingsFeature(GameServer server) : Feature(server)
{
    private const int TopPlayers = 3;
    private const int MostKept = 1024;

    private static readonly Comparer<EntryStanding> ByRank = Comparer<EntryStanding>.Create((one, other) =>
        other.Score != one.Score ? other.Score.CompareTo(one.Score)
        : one.ScoredAt != other.ScoredAt ? one.ScoredAt.CompareTo(other.ScoredAt)
        : one.JoinedAt != other.JoinedAt ? one.JoinedAt.CompareTo(other.JoinedAt)
        : IsResident(one) != IsResident(other) ? IsResident(other).CompareTo(IsResident(one))
        : one.Id.CompareTo(other.Id));

    private readonly Dictionary<int, (long Second, List<EntryStanding> Lines)> residentsOf = [];
    private readonly Dictionary<(int Tournament, int Skipped, int Count), (long Second, long Changes, SfsArray Rows)> shown = [];

    private TournamentsFeature Tournaments => Server.Get<TournamentsFeature>();

    private TournamentIndex Index => Server.Store.Tournaments;

    public override void Start()
    {
        Answer(CMD.GetTournamentPlayerCount, (tournament, _) => Reply.Done().PutInt("playerCount", Count(tournament)));
        Answer(CMD.GetTournamentTopPlayers, (tournament, _) => Reply.Done().PutArray("players", Rows(tournament, 0, TopPlayers)));
        Answer(CMD.GetTournamentLB, Page);
        Answer(CMD.GetPlayerTournamentScores, Scores);
        Answer(CMD.GetPlayerTournamentRank, (tournament, request) =>
            Reply.Done().PutLong("rank", RankOf(request.GetInt("playerId"), tournament)));

        void Answer(string cmd, Func<ScheduledTournament, SfsObject, SfsObject> answer) =>
            Server.Commands.Answer(cmd, (_, request) => answer(Tournaments.Require(request.GetInt("tournamentId")), request));
    }

    /// <summary>Null for a rank that wins nothing.</summary>
    public TournamentPrizeRow? PrizeOf(int playerId, ScheduledTournament tournament) =>
        TournamentRules.RowFor(tournament.Theme.Prizes, RankOf(playerId, tournament));

    private static bool IsResident(EntryStanding line) => ResidentsFeature.IsResident(line.Id);

    private int Count(ScheduledTournament tournament) => Index.Count(tournament.Id) + ResidentsOf(tournament).Count;

    private int RankOf(int playerId, ScheduledTournament tournament)
    {
        var residents = ResidentsOf(tournament);
        var line = ResidentsFeature.IsResident(playerId)
            ? residents.Find(resident => resident.Id == playerId)
            : Index.Of(tournament.Id, playerId);
        if (line is null)
            return TournamentRules.NoRank;

        var ahead = residents.Count(resident => ByRank.Compare(resident, line) < 0);
        return Index.Ahead(tournament.Id, line, beforeEquals: IsResident(line)) + ahead + 1;
    }

    /// <summary>The residents who have joined, best first, reckoned at most once a second.</summary>
    private List<EntryStanding> ResidentsOf(ScheduledTournament tournament)
    {
        var second = Server.Now / 1000;
        if (residentsOf.TryGetValue(tournament.Id, out var known) && known.Second == second)
            return known.Lines;

        List<EntryStanding> lines =
        [
            .. from id in Enumerable.Range(ResidentsFeature.FirstId, ResidentsFeature.Count)
               let entry = ResidentRuns.EntryOf(id, tournament, Tournaments.Tables, Server.Now)
               where entry is not null
               select new EntryStanding(id, entry.MainScore(), entry.LastScoredAt, entry.JoinedAt, entry.Lives),
        ];
        lines.Sort(ByRank);
        if (residentsOf.Count > Tournaments.Listed.Count)
            residentsOf.Clear();
        residentsOf[tournament.Id] = (second, lines);
        return lines;
    }

    /// <summary>
    /// The lines from a place on. No more than the residents can stand ahead of it among the players, so the players are
    /// asked for from that far before the place, and merged with the residents who do not rank before the first of them.
    /// </summary>
    private IEnumerable<(EntryStanding Line, int Rank)> Lines(ScheduledTournament tournament, int skipped, int count)
    {
        var residents = ResidentsOf(tournament);
        var first = Math.Max(0, skipped - residents.Count);
        var players = Index.From(tournament.Id, first, (int)Math.Min(int.MaxValue, (long)skipped + count - first));
        if (first > 0 && players.Count == 0)
            return [];

        var from = first == 0 ? 0 : residents.FindIndex(resident => ByRank.Compare(resident, players[0]) > 0);
        var later = from < 0 ? [] : residents[from..];
        var place = first + (from < 0 ? residents.Count : from);
        return players.Concat(later).Order(ByRank).Select((line, at) => (line, place + at + 1)).Skip(skipped - place).Take(count);
    }

    /// <summary>A page beyond the end is empty and no error, which the client would retry for ever.</summary>
    private SfsObject Page(ScheduledTournament tournament, SfsObject request)
    {
        var page = request.GetInt("pageNumber");
        Refuse.If(page < 1);
        var skipped = (int)Math.Min(int.MaxValue, (page - 1L) * TournamentRules.PageSize);
        return Reply.Done().PutArray("items", Rows(tournament, skipped, TournamentRules.PageSize));
    }

    /// <summary>The same for everybody, so built again only when the second or an entry has changed.</summary>
    private SfsArray Rows(ScheduledTournament tournament, int skipped, int count)
    {
        var (key, second) = ((tournament.Id, skipped, count), Server.Now / 1000);
        if (shown.TryGetValue(key, out var known) && known.Second == second && known.Changes == Index.Changes)
            return known.Rows;

        SfsArray rows =
        [
            .. from line in Lines(tournament, skipped, count)
               let card = Server.Get<ProfilesFeature>().CardOf(line.Line.Id)!
               select new SfsObject()
                   .PutLong("rank", line.Rank)
                   .PutInt("playerId", card.Id)
                   .PutString("name", card.Name)
                   .PutInt("level", card.Level)
                   .PutInt("avId", card.AvatarId)
                   .PutInt("avBoId", card.RingId)
                   .PutFlag("hasPass", card.HasPass)
                   .PutInt("life", line.Line.Lives)
                   .PutInt("mainScore", line.Line.Score),
        ];
        if (shown.Count > MostKept)
            shown.Clear();
        shown[key] = (second, Index.Changes, rows);
        return rows;
    }

    /// <summary>An entry stored before the counts were kept has only its points, which no booster had multiplied then.</summary>
    private static int CountOf(TournamentEntry entry, TournamentScoreRow row) =>
        entry.Counts.TryGetValue(row.ScoreId, out var count) || row.Score == 0
            ? count
            : entry.Scores.GetValueOrDefault(row.ScoreId) / row.Score;

    private SfsObject Scores(ScheduledTournament tournament, SfsObject request)
    {
        var id = request.GetInt("playerId");
        var entry = ResidentsFeature.IsResident(id)
            ? ResidentRuns.EntryOf(id, tournament, Tournaments.Tables, Server.Now)
            : Server.Store.Peek<TournamentEntries>(id)?.ById.GetValueOrDefault(tournament.Id);
        Refuse.If(entry is null, OperationCode.PlayerNotFound);
        var rows = Tournaments.Tables.Scores.Select(row => new SfsObject()
            .PutInt("scoreId", row.ScoreId)
            .PutInt("multiplier", row.Score)
            .PutInt("score", entry.Scores.GetValueOrDefault(row.ScoreId))
            .PutInt("count", CountOf(entry, row)));
        return Reply.Done().PutArray("scores", [.. rows]);
    }
}
