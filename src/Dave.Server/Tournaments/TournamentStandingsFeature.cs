namespace Dave.Server;

/// <summary>The tournaments' leaderboards, in which players rank among the residents.</summary>
public sealed class TournamentStandingsFeature(GameServer server) : Feature(server)
{
    private const int TopPlayers = 3;

    private TournamentsFeature Tournaments => Server.Get<TournamentsFeature>();

    public override void Start()
    {
        Answer(CMD.GetTournamentPlayerCount, (tournament, _) => Reply.Done().PutInt("playerCount", Ranking(tournament).Count));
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

    private int RankOf(int playerId, ScheduledTournament tournament) =>
        Ranking(tournament).FindIndex(line => line.Id == playerId) is >= 0 and var place ? place + 1 : TournamentRules.NoRank;

    private List<(int Id, TournamentEntry Entry)> Ranking(ScheduledTournament tournament)
    {
        var residents = Enumerable.Range(ResidentsFeature.FirstId, ResidentsFeature.Count)
            .Select(id => (Id: id, Entry: EntryOf(id, tournament)));
        var players = Server.Store.All<TournamentEntries>()
            .Select(row => (row.Id, Entry: row.Document.ById.GetValueOrDefault(tournament.Id)));
        return
        [
            .. from line in residents.Concat(players)
               let entry = line.Entry
               where entry is not null
               orderby entry.MainScore() descending, entry.LastScoredAt, entry.JoinedAt
               select (line.Id, entry),
        ];
    }

    private TournamentEntry? EntryOf(int id, ScheduledTournament tournament) => ResidentsFeature.IsResident(id)
        ? ResidentRuns.EntryOf(id, tournament, Tournaments.Tables, Server.Now)
        : Server.Store.Find<TournamentEntries>(id)?.ById.GetValueOrDefault(tournament.Id);

    /// <summary>A page beyond the end is empty and no error, which the client would retry for ever.</summary>
    private SfsObject Page(ScheduledTournament tournament, SfsObject request)
    {
        var page = request.GetInt("pageNumber");
        Refuse.If(page < 1);
        var skipped = (int)Math.Min(int.MaxValue, (page - 1L) * TournamentRules.PageSize);
        return Reply.Done().PutArray("items", Rows(tournament, skipped, TournamentRules.PageSize));
    }

    private SfsArray Rows(ScheduledTournament tournament, int skipped, int count) =>
    [
        .. from line in Ranking(tournament).Index().Skip(skipped).Take(count)
           let card = Server.Get<ProfilesFeature>().Find(line.Item.Id)!.Card
           select new SfsObject()
               .PutLong("rank", line.Index + 1)
               .PutInt("playerId", card.Id)
               .PutString("name", card.Name)
               .PutInt("level", card.Level)
               .PutInt("avId", card.AvatarId)
               .PutInt("avBoId", card.RingId)
               .PutFlag("hasPass", card.HasPass)
               .PutInt("life", line.Item.Entry.Lives)
               .PutInt("mainScore", line.Item.Entry.MainScore()),
    ];

    /// <summary>An entry stored before the counts were kept has only its points, which no booster had multiplied then.</summary>
    private static int CountOf(TournamentEntry entry, TournamentScoreRow row) =>
        entry.Counts.TryGetValue(row.ScoreId, out var count) || row.Score == 0
            ? count
            : entry.Scores.GetValueOrDefault(row.ScoreId) / row.Score;

    private SfsObject Scores(ScheduledTournament tournament, SfsObject request)
    {
        var entry = EntryOf(request.GetInt("playerId"), tournament);
        Refuse.If(entry is null, OperationCode.PlayerNotFound);
        var rows = Tournaments.Tables.Scores.Select(row => new SfsObject()
            .PutInt("scoreId", row.ScoreId)
            .PutInt("multiplier", row.Score)
            .PutInt("score", entry.Scores.GetValueOrDefault(row.ScoreId))
            .PutInt("count", CountOf(entry, row)));
        return Reply.Done().PutArray("scores", [.. rows]);
    }
}
