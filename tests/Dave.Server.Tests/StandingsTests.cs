namespace Dave.Server.Tests;

/// <summary>The tournaments' standings, which read an index of the entries, against what sorting every entry gives.</summary>
public sealed class StandingsTests : ServerTest
{
    private const int FirstImported = 50_001;

    private readonly CancellationToken timeout = new CancellationTokenSource(TimeSpan.FromSeconds(60)).Token;

    private int Running => Server.Get<TournamentsFeature>().Listed[0].Id;

    [Fact]
    public void The_standings_rank_as_a_full_sort_of_players_and_residents_would()
    {
        // Ties among players, and with residents, at every depth: the same points reached at the same time, or joined at it.
        var residents = ResidentLines();
        List<TournamentEntry> entries = [];
        foreach (var (resident, at) in residents.Select((line, at) => (line, at)).Where(pair => pair.at % 7 == 0))
        {
            entries.Add(Entry(resident.Score, resident.ScoredAt, resident.JoinedAt));
            entries.Add(Entry(resident.Score, resident.ScoredAt, resident.JoinedAt - at));
            entries.Add(Entry(resident.Score + 1, long.MaxValue, resident.JoinedAt));
        }

        entries.AddRange(Enumerable.Range(0, 40).Select(at => Entry(at % 3 * 500, at % 2 == 0 ? long.MaxValue : 10, at % 5)));
        Import(entries);
        var viewer = NewPlayer();
        var lines = ExpectedLines();
        var pages = (lines.Count + TournamentRules.PageSize - 1) / TournamentRules.PageSize;

        Assert.Equal(lines.Count, Ask(CMD.GetTournamentPlayerCount).GetInt("playerCount"));
        Assert.Equal(lines[..3], IdsOf(Ask(CMD.GetTournamentTopPlayers).GetArray("players"), "playerId"));
        List<int> paged = [];
        for (var page = 1; page <= pages + 1; page++)
        {
            var rows = Ask(CMD.GetTournamentLB, request => request.PutInt("pageNumber", page)).GetArray("items");
            Assert.All(rows, row => Assert.Equal(lines[(int)row.GetLong("rank") - 1], row.GetInt("playerId")));
            paged.AddRange(IdsOf(rows, "playerId"));
        }

        Assert.Equal(lines, paged);
        foreach (var (id, rank) in lines.Select((id, at) => (id, rank: at + 1)).Where(pair => pair.rank % 3 == 1))
            Assert.Equal(rank, Ask(CMD.GetPlayerTournamentRank, request => request.PutInt("playerId", id)).GetLong("rank"));
        Assert.Equal(TournamentRules.NoRank, Ask(CMD.GetPlayerTournamentRank, request => request.PutInt("playerId", viewer.Id)).GetLong("rank"));

        SfsObject Ask(string cmd, Action<SfsObject>? fill = null)
        {
            var request = new SfsObject().PutInt("tournamentId", Running);
            fill?.Invoke(request);
            return viewer.Request(cmd, request);
        }
    }

    [Fact]
    public async Task No_request_of_the_standings_or_the_boards_reads_every_entry()
    {
        // Many scores, and many entries at each, as a tournament with a crowd in it has.
        const int Entrants = 30_000;
        Import([.. Enumerable.Range(0, Entrants).Select(at => Entry(at % 997 * 10, at % 3 == 0 ? long.MaxValue : at, at))]);
        var viewer = NewPlayer();
        viewer.Arrange(account =>
        {
            account.State<TournamentEntries>().ById[Running] = Entry(5000, 1, 1);
            account.Player.AddCups(250, Server.Today);
        });
        var (id, middle) = (Running, FirstImported + Entrants / 2);
        Restart();
        await using var host = await ServerHost.StartAsync(Options);
        using var client = await SocketClient.LogIn(host.Address, viewer, timeout);

        (string Cmd, SfsObject Request)[] requests =
        [
            (CMD.GetTournamentPlayerCount, new SfsObject()),
            (CMD.GetTournamentTopPlayers, new SfsObject()),
            (CMD.GetTournamentLB, new SfsObject().PutInt("pageNumber", 1)),
            (CMD.GetTournamentLB, new SfsObject().PutInt("pageNumber", Entrants / TournamentRules.PageSize / 2)),
            (CMD.GetTournamentLB, new SfsObject().PutInt("pageNumber", Entrants / TournamentRules.PageSize)),
            (CMD.GetPlayerTournamentRank, new SfsObject().PutInt("playerId", middle)),
            (CMD.GetPlayerTournamentRank, new SfsObject().PutInt("playerId", viewer.Id)),
            (CMD.GetPlayerTournamentScores, new SfsObject().PutInt("playerId", middle)),
            (CMD.LeaderBoard, new SfsObject()),
        ];
        foreach (var (cmd, request) in requests)
        {
            var before = await host.Call(server => server.Store.PagesRead);
            var reply = await client.Request(cmd, request.PutInt("tournamentId", id));
            var read = await host.Call(server => server.Store.PagesRead) - before;

            Assert.Equal(OperationCode.OperationDone, reply.GetEnum<OperationCode>("errorCode"));
            // Reading every entry of the tournament once looks at some 1,300 pages.
            Assert.True(read < Entrants / 100, $"{cmd} read {read} pages");
        }
    }

    private static TournamentEntry Entry(int score, long scoredAt, long joinedAt) =>
        new() { Scores = { [(int)ScoreKind.Win] = score }, LastScoredAt = scoredAt, JoinedAt = joinedAt };

    private List<EntryStanding> ResidentLines()
    {
        var tournament = Server.Get<TournamentsFeature>().Require(Running);
        return
        [
            .. from id in Enumerable.Range(ResidentsFeature.FirstId, ResidentsFeature.Count)
               let entry = ResidentRuns.EntryOf(id, tournament, Server.Get<TournamentsFeature>().Tables, Server.Now)
               where entry is not null
               select new EntryStanding(id, entry.MainScore(), entry.LastScoredAt, entry.JoinedAt, entry.Lives),
        ];
    }

    /// <summary>Every entry, sorted: residents ahead of players who reached the same points at the same times.</summary>
    private List<int> ExpectedLines()
    {
        var players = Server.Transactions.Run(Server.Store.All<TournamentEntries>)
            .Where(row => row.Document.ById.ContainsKey(Running))
            .Select(row => (row.Id, Entry: row.Document.ById[Running]))
            .Select(row => new EntryStanding(row.Id, row.Entry.MainScore(), row.Entry.LastScoredAt, row.Entry.JoinedAt, 0));
        return
        [
            .. from line in ResidentLines().Concat(players)
               orderby line.Score descending, line.ScoredAt, line.JoinedAt, ResidentsFeature.IsResident(line.Id) descending, line.Id
               select line.Id,
        ];
    }

    private void Import(IReadOnlyList<TournamentEntry> entries)
    {
        Server.Store.Import(entries.Select((_, at) => (FirstImported + at, new PlayerRecord { Name = $"Entrant{at}", Cups = at % 400 })));
        Server.Store.Import(entries.Select((entry, at) => (FirstImported + at, new TournamentEntries { ById = { [Running] = entry } })));
    }
}
