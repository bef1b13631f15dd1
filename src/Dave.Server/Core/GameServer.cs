using System.Net;

namespace Dave.Server;

/// <summary>
/// The whole server, without sockets or threads. Whoever hosts it feeds it connections, web queries and ticks, one at a time.
/// </summary>
public sealed class GameServer : IDisposable
{
    private const string DatabaseFileName = "server.db";
    private const int MostLoggedAddresses = 1024;

    private readonly TimeProvider time;
    private readonly Dictionary<Type, Feature> features;
    private readonly HashSet<ClientConnection> connections = [];

    /// <summary>The data folder's lock, if the server took it itself.</summary>
    private readonly FolderLock? folderLock;
    private readonly Dictionary<IPAddress, ClientLog> logsOfAddresses = [];
    private int day;
    private long second;

    /// <exception cref="InvalidDataException">A table or a text file is faulty, or the store is damaged.</exception>
    /// <exception cref="FolderInUseException">Another server has the data folder.</exception>
    public GameServer(ServerOptions options)
    {
        Options = options;
        time = options.Time;
        Random = new Random(options.Seed);
        Texts = new TextTable(Path.Combine(options.ContentFolder, "texts"), Log);
        folderLock = TakeFolder(options);
        try
        {
            Store = new DocumentStore(Path.Combine(options.DataFolder, DatabaseFileName));
            Transactions = new Transactions(Store, Log);
            Commands = new CommandRouter(Transactions, Log);
            Timers = new TimerQueue(Transactions, () => Now);
            Web = new WebRouter(Transactions, Log);
            SignUps = new SignUpLimit(() => Now, () => Settings.SignUpsPerAddressPerHour);
            day = Today;

            features = Feature.CreateAll(this).ToDictionary(feature => feature.GetType());
            Transactions.Run(() =>
            {
                Notify(feature => feature.Start());
                Notify(feature => feature.CheckTables());
                Notify(feature => feature.Populate());
            });
        }
        catch
        {
            // So that the folder can be had again at once, as by a game that tries once more.
            Store?.Dispose();
            folderLock?.Dispose();
            throw;
        }
    }

    public ServerOptions Options { get; }

    public ServerSettings Settings => Options.Settings.Get<ServerSettings>();

    public GameValueSettings Values => Options.Settings.Get<GameValueSettings>();

    public ILogger Log => Options.Log;

    /// <summary>The one source of chance in play. Secrets come from <see cref="Secrets"/>.</summary>
    public Random Random { get; }

    public TextTable Texts { get; }

    public DocumentStore Store { get; }

    public Transactions Transactions { get; }

    public CommandRouter Commands { get; }

    public TimerQueue Timers { get; }

    public WebRouter Web { get; }

    internal SignUpLimit SignUps { get; }

    /// <summary>The server clock, in milliseconds since 1970.</summary>
    public long Now => (time.GetUtcNow() + Settings.ClockOffset).ToUnixTimeMilliseconds();

    /// <summary>The number of the current <see cref="ServerDay"/>.</summary>
    public int Today => ServerDay.Number(Now);

    public IEnumerable<Account> OnlineAccounts => [.. Sessions.Keys.Select(id => new Account(this, id))];

    /// <summary>The connection of each account that is logged in.</summary>
    internal Dictionary<int, ClientConnection> Sessions { get; } = [];

    /// <summary>The log for what a player's client causes, of which a few lines a minute get through.</summary>
    public ILogger LogOfClient(Account account) => Sessions.GetValueOrDefault(account.Id)?.Log ?? Log;

    public T Get<T>() where T : Feature => (T)features[typeof(T)];

    /// <summary>The features that implement an interface.</summary>
    public IEnumerable<T> All<T>() => features.Values.OfType<T>();

    public Account? FindAccount(int id) => Store.Find<PlayerRecord>(id) is null ? null : new Account(this, id);

    /// <param name="address">The address under which the client reached the server.</param>
    /// <param name="remote">The client's address on the network; null for a peer in this process, which no limit binds.</param>
    public ClientConnection Connect(IPeer peer, Uri address, IPAddress? remote = null)
    {
        var connection = new ClientConnection(this, peer, OriginOf(address), remote is null ? null : AddressGroup.Of(remote));
        connections.Add(connection);
        connection.AwaitLogin();
        return connection;
    }

    /// <summary>Does what the passing of time has made due.</summary>
    public void Tick()
    {
        if (Today != day)
        {
            day = Today;
            NotifyApart(feature => feature.OnNewDay());
        }

        Timers.RunDue();
        if (Now / 1000 != second)
        {
            second = Now / 1000;
            foreach (var log in logsOfAddresses.Values)
                log.FlushIfDue();
        }
    }

    /// <summary>The scheme, host and port on which to build addresses for a client that came through this one.</summary>
    public Uri OriginOf(Uri address) => Settings.PublicUrl
        ?? new UriBuilder(address.Scheme is "https" or "wss" ? "https" : "http", address.Host, address.Port).Uri;

    public void Dispose()
    {
        foreach (var connection in connections.ToArray())
            connection.Close();
        foreach (var feature in features.Values.OfType<IDisposable>())
            feature.Dispose();
        Store.Dispose();
        folderLock?.Dispose();
    }

    private static FolderLock? TakeFolder(ServerOptions options)
    {
        if (options.FolderLock is not { } held)
            return FolderLock.Take(options.DataFolder);
        if (held.Folder != Path.GetFullPath(options.DataFolder))
            throw new ArgumentException($"The lock is on \"{held.Folder}\", not on the data folder \"{options.DataFolder}\".");
        return null;
    }

    internal void Forget(ClientConnection connection) => connections.Remove(connection);

    /// <summary>The connections of one address share a log, so that reconnecting again and again fills it no faster.</summary>
    internal ClientLog LogOfAddress(IPAddress? group)
    {
        if (group is null)
            return new ClientLog(Log, () => Now, "a client in the process");
        if (logsOfAddresses.TryGetValue(group, out var known))
            return known;

        if (logsOfAddresses.Count > MostLoggedAddresses)
        {
            foreach (var idle in logsOfAddresses.Where(pair => pair.Value.IsIdle(Now)).Select(pair => pair.Key).ToList())
                logsOfAddresses.Remove(idle);
        }

        return logsOfAddresses[group] = new ClientLog(Log, () => Now, $"{group}");
    }

    /// <summary>Calls every feature inside the running transaction.</summary>
    internal void Notify(Action<Feature> hook)
    {
        foreach (var feature in features.Values)
            hook(feature);
    }

    /// <summary>Calls every feature in a transaction of its own, so that one that fails stops no other.</summary>
    internal void NotifyApart(Action<Feature> hook) => Notify(feature => Transactions.TryRun(() => hook(feature)));
}
