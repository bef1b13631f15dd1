using Dave.Server;

namespace Dave.Drive;

/// <summary>The real server in this process, without sockets or threads. It keeps its data over a stop and a start.</summary>
public sealed class LocalServer(ServerOptions options) : IDisposable
{
    private GameServer? running;

    public static Uri Address { get; } = new("http://127.0.0.1:9340");

    public bool IsRunning => running is not null;

    /// <summary>The running server. A restart makes a new one.</summary>
    public GameServer Core => running ?? throw new InvalidOperationException("The server is stopped.");

    /// <summary>Maintenance, version limits, the clock's offset and so on. A change holds at once.</summary>
    public ServerSettings Settings => options.Settings.Get<ServerSettings>();

    /// <summary>The game values. A client learns of a change at its next login.</summary>
    public GameValueSettings Values => options.Settings.Get<GameValueSettings>();

    public void Start() => running ??= new GameServer(options);

    /// <summary>Closes every connection, and refuses new ones.</summary>
    public void Stop()
    {
        running?.Dispose();
        running = null;
    }

    public void Tick() => running?.Tick();

    /// <summary>Signs up another player, who speaks the bare protocol.</summary>
    public ProtocolClient AddPlayer() => ProtocolClient.SignUp(Core);

    public T Read<T>(int accountId, Func<Account, T> read) => Core.Transactions.Run(() => read(Find(accountId)));

    /// <summary>Changes an account behind the protocol's back.</summary>
    public void Edit(int accountId, Action<Account> change) => Core.Transactions.Run(() => change(Find(accountId)));

    public void Dispose() => Stop();

    private Account Find(int id) => Core.FindAccount(id) ?? throw new InvalidOperationException($"There is no account {id}.");
}
