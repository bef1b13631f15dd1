using System.Diagnostics;

namespace Dave.Server;

/// <summary>
/// The one loop on which a hosted server lives: calls from any thread run here one at a time, between its ticks. A call may
/// be put in the later lane, which runs when the first is empty, or after every few of its calls, so that the addresses that
/// take much of the loop wait behind the others and not the others behind them.
/// </summary>
internal sealed class ServerLoop : IAsyncDisposable
{
    private const string Tick = "tick";

    private static readonly TimeSpan TickInterval = TimeSpan.FromMilliseconds(25);

    private readonly LaneScheduler lanes = new();
    private readonly TaskFactory first;
    private readonly TaskFactory later;
    private readonly PeriodicTimer timer = new(TickInterval);
    private readonly GameServer server;
    private readonly Task ticking;
    private int waiting;

    public ServerLoop(GameServer server)
    {
        this.server = server;
        (first, later) = (new TaskFactory(lanes.First), new TaskFactory(lanes.Later));
        ticking = Task.Run(TickAsync);
    }

    /// <summary>How many calls wait for their turn, the loop's own ticks aside.</summary>
    public int Waiting => Volatile.Read(ref waiting);

    /// <summary>Sees each piece of work that the loop runs, on the loop, after it has run.</summary>
    public Action<LoopRun>? Watch { get; set; }

    /// <summary>What the running piece of work turned out to be, for <see cref="Watch"/>.</summary>
    public string? Running { get; set; }

    /// <param name="what">What the work is, for <see cref="Watch"/>.</param>
    public Task<T> Call<T>(Func<GameServer, T> work, bool isLater = false, string what = "call")
    {
        var (lane, counted) = (isLater ? later : first, what != Tick);
        if (counted)
            Interlocked.Increment(ref waiting);
        if (Watch is null)
        {
            return lane.StartNew(() =>
            {
                if (counted)
                    Interlocked.Decrement(ref waiting);
                return work(server);
            });
        }

        var (queued, paused) = (Stopwatch.GetTimestamp(), GC.GetTotalPauseDuration());
        return lane.StartNew(() =>
        {
            if (counted)
                Interlocked.Decrement(ref waiting);
            var (started, pausedBefore, committed) = (Stopwatch.GetTimestamp(), GC.GetTotalPauseDuration(), server.Store.Committing);
            Running = null;
            try
            {
                return work(server);
            }
            finally
            {
                Watch?.Invoke(new LoopRun(
                    Running ?? what, queued, started, Stopwatch.GetTimestamp(), pausedBefore - paused,
                    GC.GetTotalPauseDuration() - pausedBefore, server.Store.Committing - committed));
            }
        });
    }

    public Task Run(Action work, bool isLater = false, string what = "call") => Call(
        _ =>
        {
            work();
            return true;
        },
        isLater,
        what);

    public async ValueTask DisposeAsync()
    {
        timer.Dispose();
        await ticking;
        await Run(server.Dispose, isLater: true);
    }

    private async Task TickAsync()
    {
        while (await timer.WaitForNextTickAsync())
            await Run(server.Tick, what: Tick);
    }
}
