using System.Collections.Concurrent;

namespace Dave.Bench;

/// <summary>
/// A server that holds many accounts, seeded straight into its store: how long leaderboards and searches take, and how
/// long other players wait while eight sockets ask for leaderboards as fast as they are let.
/// </summary>
internal static class StoredAccounts
{
    public const string Seeding = "seconds to seed";
    public const string Leaderboard = "leaderboard";
    public const string Search = "search";
    public const string Others = "others";
    public const string OthersBeside = "others beside leaderboards";
    public const string Median = "median";
    public const string Worst = "99th percentile";

    public static readonly int[] Sizes = [100_000, 1_000_000];

    /// <summary>A tenth of a second apart, as a player asks at most, and within the share of the loop that an address has.</summary>
    private const int Requests = 150;

    private static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(100);
    private const int OtherClients = 20;
    private const int Flooders = 8;

    private static readonly TimeSpan OthersTime = TimeSpan.FromSeconds(6);

    private static readonly string[] Names = ["Sara", "Ali", "Reza", "Mina", "John", "Hero", "سارا", "علی", "رضا", "مینا", "Dave", "Nima"];

    private static readonly string[] Searches = ["hero12345", "sara", "ali77", "ra12", "ero45", "علی", "ینا۹", "nobody", "hero"];

    public static async Task MeasureAsync(string folder)
    {
        foreach (var size in Sizes)
        {
            var data = Directory.CreateDirectory(Path.Combine(folder, $"{size}")).FullName;
            var began = Figures.Now;
            Seed(data, size);
            Figures.Report($"{size} {Seeding}", (Figures.Now - began) / 1000);
            await MeasureAsync(data, size);
            Directory.Delete(data, recursive: true);
        }
    }

    private static async Task MeasureAsync(string data, int size)
    {
        var log = new CallbackLogger((_, line) => Console.Error.WriteLine(line), Microsoft.Extensions.Logging.LogLevel.Error);
        await using var host = await ServerHost.StartAsync(new ServerOptions(Settings.From(), data) { Log = log });
        using var stop = new CancellationTokenSource();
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
            flooders.Add(await JoinAsync());
        var floods = flooders.Select(FloodAsync).ToList();
        Report(size, OthersBeside, await OthersAsync());
        await stop.CancelAsync();
        await Task.WhenAll(floods);
        flooders.ForEach(each => each.Dispose());

        Task<bool> AddCupsAsync(int cups) => host.Call(server =>
        {
            server.Transactions.Run(() => server.FindAccount(asker.Id)!.Player.AddCups(cups, server.Today));
            return true;
        });

        async Task<BenchSocket> JoinAsync()
        {
            var socket = new BenchSocket(stop.Token);
            await socket.ConnectAsync(host.Address, BenchSocket.Address(addresses++));
            await socket.JoinAsync();
            return socket;
        }

        // As fast as the server reads: it takes 200 messages a second of a socket.
        async Task FloodAsync(BenchSocket socket)
        {
            var draining = Task.Run(async () =>
            {
                while (true)
                    await socket.AwaitAsync("");
            });
            try
            {
                while (true)
                    await socket.SendAsync(new ExtensionRequest(CMD.LeaderBoard, new SfsObject()));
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

    private static void Report(int size, string what, IEnumerable<double> times)
    {
        Figures.Report($"{size} {what} {Median}", times.Percentile(50));
        Figures.Report($"{size} {what} {Worst}", times.Percentile(99));
    }

    /// <summary>Players of every kind: most have cups, some won some today or this week, and names repeat.</summary>
    private static void Seed(string data, int size)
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
    }
}
