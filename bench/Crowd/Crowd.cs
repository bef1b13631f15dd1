using System.Collections.Concurrent;

namespace Dave.Bench;

/// <summary>Many clients in four-player matches on one server, over loopback sockets each from an address of its own, and
/// then one alone.</summary>
/// <remarks>The server's clock runs fast, so each client asks several times as often as a person would.</remarks>
internal sealed class Crowd
{
    public const int Size = 1000;
    public const string Together = "together";
    public const string TogetherWorst = "together, 99th percentile";
    public const string Alone = "alone";
    public const string Replies = "replies";
    public const string Errors = "errors";

    private const int Speed = 5;

    private static readonly TimeSpan Duration = TimeSpan.FromSeconds(40);

    /// <summary>Clients arrive one after another, as they would, rather than all in the same moment.</summary>
    private static readonly TimeSpan Arrivals = TimeSpan.FromMilliseconds(10);

    private int errors;

    public static async Task MeasureAsync(string folder)
    {
        var crowd = new Crowd();
        var settings = Settings.From();
        settings.Get<GameValueSettings>().MaxCupForBotOnly = -1;
        var log = new CallbackLogger((_, line) => crowd.Fail(line), Microsoft.Extensions.Logging.LogLevel.Warning);
        var options = new ServerOptions(settings, folder) { Log = log, Time = new FastClock() };
        await using var host = await ServerHost.StartAsync(options);

        // The crowd comes first, so that the lone client has the benefit of a warm server. The loop is watched only on it.
        List<LoopRun> runs = [];
        host.WatchLoop(runs.Add);
        var collections = Enumerable.Range(0, 3).Select(GC.CollectionCount).ToList();
        var together = await crowd.PlayAsync(host.Address, Size);
        foreach (var generation in Enumerable.Range(0, 3))
            Figures.Report($"{WhereRepliesWait.Counts}collections of generation {generation}", GC.CollectionCount(generation) - collections[generation]);
        Figures.Report($"{WhereRepliesWait.Prefix}the last full collection's pause", GC.GetGCMemoryInfo(GCKind.FullBlocking).PauseDurations[0].TotalMilliseconds);
        await host.Call(_ =>
        {
            host.WatchLoop(null);
            return true;
        });
        var alone = await crowd.PlayAsync(host.Address, 1);
        Figures.Report(Together, together.Select(reply => reply.Milliseconds).Percentile(50));
        Figures.Report(TogetherWorst, together.Select(reply => reply.Milliseconds).Percentile(99));
        Figures.Report(Alone, alone.Select(reply => reply.Milliseconds).Percentile(50));
        Figures.Report(Replies, together.Count);
        Figures.Report(Errors, crowd.errors);
        WhereRepliesWait.Report(together, runs);
    }

    private void Fail(string reason)
    {
        Interlocked.Increment(ref errors);
        Console.Error.WriteLine(reason);
    }

    /// <returns>How long each roll and move waited for its reply.</returns>
    private async Task<ConcurrentQueue<CrowdReply>> PlayAsync(Uri server, int clients)
    {
        var times = new ConcurrentQueue<CrowdReply>();
        using var end = new CancellationTokenSource(Duration);
        await Task.WhenAll(Enumerable.Range(0, clients).Select(async number =>
        {
            using var client = new CrowdClient(times.Enqueue, end.Token);
            try
            {
                await Task.Delay(Arrivals * number, end.Token);
                await client.PlayAsync(server, BenchSocket.Address(clients + number));
            }
            catch (Exception error)
            {
                if (!end.IsCancellationRequested || !client.HasPlayed)
                    Fail(error.Message);
            }
        }));
        return times;
    }

    private sealed class FastClock : TimeProvider
    {
        private readonly DateTimeOffset start = System.GetUtcNow();

        public override DateTimeOffset GetUtcNow() => start + Speed * (System.GetUtcNow() - start);
    }
}
