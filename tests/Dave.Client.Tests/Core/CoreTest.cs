namespace Dave.Client.Tests;

/// <summary>A running game without a login, whose tests supply just the tables that they need.</summary>
public abstract class CoreTest : IDisposable
{
    private const long ServerTime = 1_800_000_000_000;

    private readonly GameDriver game = new(new DriverOptions { Scene = _ => { } });

    protected CoreTest() => Utils.SetServerTime(ServerTime);

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Wait(float seconds) => game.Wait(seconds);
}
