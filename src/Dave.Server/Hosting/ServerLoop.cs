namespace Dave.Server;

/// <summary>The one loop on which a hosted server lives: calls from any thread run here in turn, between its ticks.</summary>
internal sealed class ServerLoop : IAsyncDisposable
{
    private static readonly TimeSpan TickInterval = TimeSpan.FromMilliseconds(25);

    private readonly TaskFactory turns = new(new ConcurrentExclusiveSchedulerPair().ExclusiveScheduler);
    private readonly PeriodicTimer timer = new(TickInterval);
    private readonly GameServer server;
    private readonly Task ticking;

    public ServerLoop(GameServer server)
    {
        this.server = server;
        ticking = Task.Run(TickAsync);
    }

    public Task<T> Call<T>(Func<GameServer, T> work) => turns.StartNew(() => work(server));

    public Task Run(Action work) => turns.StartNew(work);

    public async ValueTask DisposeAsync()
    {
        timer.Dispose();
        await ticking;
        await Run(server.Dispose);
    }

    private async Task TickAsync()
    {
        while (await timer.WaitForNextTickAsync())
            await Run(server.Tick);
    }
}
