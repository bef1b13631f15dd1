namespace Dave.Server;

/// <summary>
/// The one loop on which a hosted server lives: calls from any thread run here one at a time, between its ticks. A call may
/// be put in the later lane, which runs when the first is empty, or after every few of its calls, so that the addresses that
/// take much of the loop wait behind the others and not the others behind them.
/// </summary>
internal sealed class ServerLoop : IAsyncDisposable
{
    private static readonly TimeSpan TickInterval = TimeSpan.FromMilliseconds(25);

    private readonly LaneScheduler lanes = new();
    private readonly TaskFactory first;
    private readonly TaskFactory later;
    private readonly PeriodicTimer timer = new(TickInterval);
    private readonly GameServer server;
    private readonly Task ticking;

    public ServerLoop(GameServer server)
    {
        this.server = server;
        (first, later) = (new TaskFactory(lanes.First), new TaskFactory(lanes.Later));
        ticking = Task.Run(TickAsync);
    }

    public Task<T> Call<T>(Func<GameServer, T> work, bool isLater = false) => (isLater ? later : first).StartNew(() => work(server));

    public Task Run(Action work, bool isLater = false) => (isLater ? later : first).StartNew(work);

    public async ValueTask DisposeAsync()
    {
        timer.Dispose();
        await ticking;
        await Run(server.Dispose, isLater: true);
    }

    private async Task TickAsync()
    {
        while (await timer.WaitForNextTickAsync())
            await Run(server.Tick);
    }
}
