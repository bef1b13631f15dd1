using Microsoft.Data.Sqlite;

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
        AssertAsSorted(NewPlayer(), everyRank: 3);
    }

    [Fact]
    public void Equal_scores_rank_as_a_full_sort_would_as_their_blocks_fill_split_and_empty()
    {
        // Enough equals for several blocks of them: no points yet, joined in runs of the same moment, some of them straddling
        // a page's edge; below them one score, and above them a few.
        const int Equals = 3 * TournamentBlocks.Most + 137;
        List<TournamentEntry> entries =
        [
            .. Enumerable.Range(0, Equals).Select(at => Entry(0, long.MaxValue, 1_000 + at / 13 * 7 % 2_000)),
            .. Enumerable.Range(0, 400).Select(at => Entry(40, 5_000 + at % 3, 1_000 + at % 11)),
            .. Enumerable.Range(0, 25).Select(at => Entry(900 - at % 4, 100 + at, 50)),
        ];
        Import(entries);
        var viewer = NewPlayer();
        AssertAsSorted(viewer, everyRank: 7);

        // A store kept before the blocks were counted makes them from its entries when it opens.
        Restart();
        using (var store = new SqliteConnection($"Data Source={Path.Combine(Options.DataFolder, "server.db")};Pooling=False"))
        {
            store.Open();
            using var drop = store.CreateCommand();
            drop.CommandText = """
                DROP TABLE tournament_blocks;
                DROP TRIGGER tournament_block_added; DROP TRIGGER tournament_block_removed; DROP TRIGGER tournament_block_moved;
                """;
            drop.ExecuteNonQuery();
        }

        viewer = NewPlayer();
        AssertAsSorted(viewer, everyRank: 7);

        // Half of the equals score, some join again (the same points, a later time), and a few leave; then all of them score.
        Import([.. entries.Select((entry, at) => at >= Equals ? entry : (at % 4) switch
        {
            0 or 1 => Entry(40, 5_000 + at % 5, entry.JoinedAt),
            2 when at % 8 == 2 => Entry(0, long.MaxValue, 9_000 + at % 3),
            _ => entry,
        })], leaves: at => at % 16 == 3 || at is > Equals / 2 and < Equals / 2 + 2 * TournamentBlocks.Most);
        AssertAsSorted(viewer, everyRank: 7);

        Import([.. entries.Select((entry, at) => at >= Equals ? entry : Entry(1 + at % 2, 7_000 + at / 50, entry.JoinedAt))]);
        AssertAsSorted(viewer, everyRank: 7);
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
            var probe = await host.Call(server =>
            {
                var b = server.Store.PagesRead;
                var n = server.Store.Tournaments.From(id, request.GetInt("pageNumber") * 10 - 300, 310).Count;
                var m = server.Store.PagesRead - b;
                b = server.Store.PagesRead;
                server.Store.Tournaments.From(id, request.GetInt("pageNumber") * 10 - 300, 10);
                return $"{n} {m} {server.Store.PagesRead - b}";
            });
            Console.WriteLine("probe " + probe);
            before = await host.Call(server => server.Store.PagesRead);
            var reply = await client.Request(cmd, request.PutInt("tournamentId", id));
            var read = await host.Call(server => server.Store.PagesRead) - before;

            Assert.Equal(OperationCode.OperationDone, reply.GetEnum<OperationCode>("errorCode"));
            // Reading every entry of the tournament once looks at some 1,300 pages.
            Assert.True(read < Entrants / 100, $"{cmd} read {read} pages");
        }
    }

    [Fact]
    public async Task A_rank_or_a_page_deep_among_equal_scores_costs_what_one_at_their_head_does()
    {
        // A crowd that has joined and not played yet, forty at each moment, below a few who have.
        const int Equals = 50_000;
        Import([.. Enumerable.Range(0, Equals + 20).Select(at => at < Equals ? Entry(0, long.MaxValue, at / 40) : Entry(at, at, 0))]);
        var viewer = NewPlayer();
        var id = Running;
        Restart();
        await using var host = await ServerHost.StartAsync(Options);
        using var client = await SocketClient.LogIn(host.Address, viewer, timeout);

        // The head: the first of the equals, and the first page that shows only them. A page's cards cost the same anywhere.
        var (head, headCost) = await AskAsync(Rank(0));
        var firstPage = ((int)head.GetLong("rank") - 1) / TournamentRules.PageSize + 2;
        var (_, headPageCost) = await AskAsync(Page(firstPage));
        var lastPage = ((int)head.GetLong("rank") + Equals - 2) / TournamentRules.PageSize + 1;

        foreach (var deep in new[] { firstPage + 1, lastPage / 2, lastPage / 2 + 1, lastPage - 1, lastPage }.Select(Page)
                     .Concat(new[] { 39, 40, 41, Equals / 2, TournamentBlocks.Most * 7 + 1, Equals - 41, Equals - 1 }.Select(Rank)))
        {
            var (reply, cost) = await AskAsync(deep);
            Assert.NotEmpty(deep.Cmd == CMD.GetTournamentLB ? reply.GetArray("items") : [reply]);
            // Stepping over all of the equals looks at some 400 pages; over those of one block, a tenth of that.
            Assert.True(
                cost <= (deep.Cmd == CMD.GetTournamentLB ? headPageCost : headCost) + 25,
                $"{deep.Cmd} {deep.Request} read {cost} pages, against {headPageCost} and {headCost} at the head");
        }

        (string Cmd, SfsObject Request) Page(int page) => (CMD.GetTournamentLB, new SfsObject().PutInt("pageNumber", page));

        (string Cmd, SfsObject Request) Rank(int entrant) =>
            (CMD.GetPlayerTournamentRank, new SfsObject().PutInt("playerId", FirstImported + entrant));

        async Task<(SfsObject Reply, long Cost)> AskAsync((string Cmd, SfsObject Request) ask)
        {
            var before = await host.Call(server => server.Store.PagesRead);
            var reply = await client.Request(ask.Cmd, ask.Request.PutInt("tournamentId", id));
            var cost = await host.Call(server => server.Store.PagesRead) - before;
            Assert.Equal(OperationCode.OperationDone, reply.GetEnum<OperationCode>("errorCode"));
            return (reply, cost);
        }
    }

    /// <summary>Checks the count, the top, every page and the ranks of some against a sort of every line.</summary>
    private void AssertAsSorted(ProtocolClient viewer, int everyRank)
    {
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
        foreach (var (id, rank) in lines.Select((id, at) => (id, rank: at + 1)).Where(pair => pair.rank % everyRank == 1 || pair.rank == lines.Count))
            Assert.Equal(rank, Ask(CMD.GetPlayerTournamentRank, request => request.PutInt("playerId", id)).GetLong("rank"));
        Assert.Equal(TournamentRules.NoRank, Ask(CMD.GetPlayerTournamentRank, request => request.PutInt("playerId", viewer.Id)).GetLong("rank"));

        SfsObject Ask(string cmd, Action<SfsObject>? fill = null)
        {
            var request = new SfsObject().PutInt("tournamentId", Running);
            fill?.Invoke(request);
            return viewer.Request(cmd, request);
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

    /// <summary>Enters players in the running tournament, and takes the entry of those that leave.</summary>
    private void Import(IReadOnlyList<TournamentEntry> entries, Func<int, bool>? leaves = null)
    {
        Server.Store.Import(entries.Select((_, at) => (FirstImported + at, new PlayerRecord { Name = $"Entrant{at}", Cups = at % 400 })));
        Server.Store.Import(entries.Select((entry, at) => (
            FirstImported + at, leaves?.Invoke(at) == true ? new TournamentEntries() : new TournamentEntries { ById = { [Running] = entry } })));
    }
}
