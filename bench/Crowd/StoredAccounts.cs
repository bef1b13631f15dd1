using System.Collections.Concurrent;

namespace Dave.Bench;

/// <summary>
/// A server that holds many accounts, seeded straight into its store, each of them entered in the running tournament: how
/// long leaderboards, searches and the tournament's standings take, and how long other players wait while eight sockets ask
/// for leaderboards, or forty ask for standings, as fast as they are let, each from an address of its own.
/// </summary>
internal static class StoredAccounts
{
    public const string Seeding = "seconds to seed";
    public const string Leaderboard = "leaderboard";
    public const string Search = "search";
    public const string Others = "others";
    public const string OthersBeside = "others beside leaderboards";
    public const string Standings = "standings";
    public const string OthersBesideStandings = "others beside standings";
    public const string Median = "median";
    public const string Worst = "99th percentile";

    public static readonly int[] Sizes = [100_000, 1_000_000];

    /// <summary>A tenth of a second apart, as a player asks at most, and within the share of the loop that an address has.</summary>
    private const int Requests = 150;

    private static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(100);
    private const int OtherClients = 20;
    public const int Flooders = 8;
    public const int StandingsFlooders = 40;

    private static readonly TimeSpan OthersTime = TimeSpan.FromSeconds(6);

    private static readonly string[] Names = ["Sara", "Ali", "Reza", "Mina", "John", "Hero", "سارا", "علی", "رضا", "مینا", "Dave", "Nima"];

    private static readonly string[] Searches = ["hero12345", "sara", "ali77", "ra12", "ero45", "علی", "ینا۹", "nobody", "hero"];

    public static async Task MeasureAsync(string folder)
    {
        foreach (var size in Sizes)
        {
            var data = Directory.CreateDirectory(Path.Combine(folder, $"{size}")).FullName;
            var began = Figures.Now;
            var unscored = Seed(data, size);
            Figures.Report($"{size} {Seeding}", (Figures.Now - began) / 1000);
            await MeasureAsync(data, size, unscored);
            Directory.Delete(data, recursive: true);
        }
    }

    /// <param name="unscored">The entrants with no point yet, who rank last, among as many equals.</param>
    private static async Task MeasureAsync(string data, int size, List<int> unscored)
    {
        var log = new CallbackLogger((_, line) => Console.Error.WriteLine(line), Microsoft.Extensions.Logging.LogLevel.Error);
        await using var host = await ServerHost.StartAsync(new ServerOptions(Settings.From(), data) { Log = log });
        using var end = new CancellationTokenSource();
        var stop = new CancellationTokenSource();
        var addresses = 0;

        // A player in the middle of every board, so that each reply has its neighbours too. A cup more each time makes the
        // server build the board again, which it would otherwise show again for a few seconds.
        using var asker = await JoinAsync();
        await AddCupsAsync(150);
        Report(size, Leaderboard, await TimeAllAsync(asker, async _ =>
        {
            await AddCupsAsync(1);
            return (CMD.LeaderBoard, new SfsObject());
        }));
        Report(size, Search, await TimeAllAsync(asker, at =>
            Task.FromResult((CMD.SearchFriend, new SfsObject().PutString("name", Searches[at % Searches.Length])))));

        Report(size, Others, await OthersAsync());
        List<BenchSocket> flooders = [];
        for (var flooder = 0; flooder < Flooders; flooder++)
            flooders.Add(await JoinAsync(floods: true));
        var floods = flooders.Select(socket => FloodAsync(socket, _ => (CMD.LeaderBoard, new SfsObject()))).ToList();
        Report(size, OthersBeside, await OthersAsync());
        await EndFloodsAsync();

        // The count, the top, a page and a rank in turn, of anywhere in the standings.
        var tournament = await host.Call(server => server.Get<TournamentsFeature>().Listed[0].Id);
        Report(size, Standings, await TimeAllAsync(asker, at => Task.FromResult(StandingsRequest(at))));
        for (var flooder = 0; flooder < StandingsFlooders; flooder++)
            flooders.Add(await JoinAsync(floods: true));
        floods = [.. flooders.Select((socket, at) => FloodAsync(socket, sent => StandingsRequest(at * 1_000_003 + sent)))];
        Report(size, OthersBesideStandings, await OthersAsync());
        await EndFloodsAsync();

        Task<bool> AddCupsAsync(int cups) => host.Call(server =>
        {
            server.Transactions.Run(() => server.FindAccount(asker.Id)!.Player.AddCups(cups, server.Today));
            return true;
        });

        async Task<BenchSocket> JoinAsync(bool floods = false)
        {
            var socket = new BenchSocket(floods ? stop.Token : end.Token);
            await socket.ConnectAsync(host.Address, BenchSocket.Address(addresses++));
            await socket.JoinAsync();
            return socket;
        }

        async Task EndFloodsAsync()
        {
            await stop.CancelAsync();
            await Task.WhenAll(floods);
            flooders.ForEach(each => each.Dispose());
            flooders.Clear();
            stop.Dispose();
            stop = new CancellationTokenSource();
        }

        // Three in four pages and ranks lie among the equals that have no point yet, the rest anywhere.
        (string, SfsObject) StandingsRequest(int at)
        {
            var request = new SfsObject().PutInt("tournamentId", tournament);
            var (pages, amongEquals) = (size / TournamentRules.PageSize, at / 4 % 4 != 0);
            var equalPages = unscored.Count / TournamentRules.PageSize;
            return (at % 4) switch
            {
                0 => (CMD.GetTournamentPlayerCount, request),
                1 => (CMD.GetTournamentTopPlayers, request),
                2 => (CMD.GetTournamentLB, request.PutInt(
                    "pageNumber", amongEquals ? pages - Spread(at, equalPages) : 1 + Spread(at, pages))),
                _ => (CMD.GetPlayerTournamentRank, request.PutInt(
                    "playerId", amongEquals ? unscored[Spread(at, unscored.Count)] : AccountsFeature.FirstId + Spread(at, size))),
            };
        }

        // As fast as the server reads: it takes 200 messages a second of a socket.
        async Task FloodAsync(BenchSocket socket, Func<int, (string Cmd, SfsObject Parameters)> request)
        {
            var draining = Task.Run(async () =>
            {
                while (true)
                    await socket.AwaitAsync("");
            });
            try
            {
                for (var sent = 0; ; sent++)
                {
                    var (cmd, parameters) = request(sent);
                    await socket.SendAsync(new ExtensionRequest(cmd, parameters));
                }
            }
            catch (OperationCanceledException)
            {
            }

            await Task.WhenAny(draining);
        }

        async Task<ConcurrentQueue<double>> OthersAsync()
        {
            var times = new ConcurrentQueue<double>();
            var clients = new List<BenchSocket>();
            for (var client = 0; client < OtherClients; client++)
                clients.Add(await JoinAsync());
            var end = Figures.Now + OthersTime.TotalMilliseconds;
            await Task.WhenAll(clients.Select(async client =>
            {
                while (Figures.Now < end)
                {
                    times.Enqueue(await client.TimeAsync(CMD.Booster, new SfsObject()));
                    await Task.Delay(20);
                }
            }));
            clients.ForEach(each => each.Dispose());
            return times;
        }
    }

    private static async Task<List<double>> TimeAllAsync(
        BenchSocket socket, Func<int, Task<(string Cmd, SfsObject Parameters)>> request)
    {
        List<double> times = [];
        for (var at = 0; at < Requests; at++)
        {
            var (cmd, parameters) = await request(at);
            times.Add(await socket.TimeAsync(cmd, parameters));
            await Task.Delay(Pause);
        }

        return times;
    }

    /// <summary>Scatters a count over a range, the same each run, so that requests do not ask for what the last one did.</summary>
    private static int Spread(int at, int range) => (int)((ulong)at * 2_654_435_761 % (ulong)range);

    private static void Report(int size, string what, IEnumerable<double> times)
    {
        Figures.Report($"{size} {what} {Median}", times.Percentile(50));
        Figures.Report($"{size} {what} {Worst}", times.Percentile(99));
    }

    /// <summary>Players of every kind: most have cups, some won some today or this week, and names repeat.</summary>
    /// <returns>The ids of the entrants who have no point yet.</returns>
    private static List<int> Seed(string data, int size)
    {
        var random = new Random(1);
        var today = ServerDay.Number(TimeProvider.System.GetUtcNow().ToUnixTimeMilliseconds());
        using var store = new DocumentStore(Path.Combine(data, "server.db"));
        store.Import(Enumerable.Range(AccountsFeature.FirstId, size).Select(id =>
        {
            var cups = random.NextDouble() < 0.3 ? 0 : (int)(-Math.Log(1 - random.NextDouble()) * 400);
            var player = new PlayerRecord
            {
                Name = random.Next(2) == 0 ? $"Hero{id}" : $"{Names[random.Next(Names.Length)]}{random.Next(1000)}",
                Cups = cups,
                MaxCups = cups,
            };
            if (cups > 0 && random.NextDouble() < 0.3)
            {
                player.CupsDay = today - random.Next(3);
                player.WeeklyCups = Math.Min(cups, random.Next(1, 300));
                player.DailyCups = Math.Min(player.WeeklyCups, random.Next(1, 120));
            }

            return (id, player);
        }));

        // Everybody has entered the running tournament: most have played some matches, a few none yet.
        var tables = Table.Load<TournamentTables>();
        var now = TimeProvider.System.GetUtcNow().ToUnixTimeMilliseconds();
        var (tournament, start) = (today / tables.Days, ServerDay.StartOf(today / tables.Days * tables.Days));
        List<int> unscored = [];
        store.Import(Enumerable.Range(AccountsFeature.FirstId, size).Select(id =>
        {
            var joined = start + (long)(random.NextDouble() * (now - start));
            var played = random.NextDouble() < 0.1 ? 0 : (int)(-Math.Log(1 - random.NextDouble()) * 12);
            var wins = (int)(played * double.Lerp(0.3, 0.6, random.NextDouble()));
            var booster = random.NextDouble() < 0.12 ? 2 : 1;
            (ScoreKind Kind, int Count)[] events =
                [(ScoreKind.Win, wins), (ScoreKind.Capture, random.Next(played * 2 + 1)), (ScoreKind.SeedHome, wins * 3 + random.Next(played + 1))];
            var entry = new TournamentEntry
            {
                Lives = Math.Max(0, TournamentRules.StartingLives - (played - wins)),
                JoinedAt = joined,
                LastScoredAt = played == 0 ? long.MaxValue : joined + (long)(random.NextDouble() * (now - joined)),
                Scores = events.ToDictionary(each => (int)each.Kind, each => each.Count * tables.PointsFor(each.Kind) * booster),
                Counts = events.ToDictionary(each => (int)each.Kind, each => each.Count),
            };
            if (entry.MainScore() == 0)
                unscored.Add(id);
            return (id, new TournamentEntries { ById = { [tournament] = entry } });
        }));
        return unscored;
    }
}
