namespace Dave.Server;

/// <summary>One part of the game on the server. Every subclass is found and created at start; none is listed anywhere.</summary>
/// <remarks>Each hook runs in a transaction. Features are called in no promised order.</remarks>
public abstract class Feature(GameServer server)
{
    protected GameServer Server { get; } = server;

    /// <summary>Registers commands, web paths, item kinds and timers. From here on, other features can be reached.</summary>
    public virtual void Start() { }

    /// <summary>Checks the feature's tables with <see cref="Table"/>, once all features have started.</summary>
    public virtual void CheckTables() { }

    /// <summary>Stores what a server has before its first player comes. It runs at every start, after the checks.</summary>
    public virtual void Populate() { }

    /// <summary>The account has logged in; its login reply is not yet built. Pushes made here follow that reply.</summary>
    public virtual void OnLogin(Account account) { }

    /// <summary>Adds its keys to the login reply. "playerData" and "gameTexts" are there, and may be added to.</summary>
    public virtual void FillLoginReply(Account account, SfsObject reply) { }

    /// <summary>The account has logged out, lost its connection, or is about to log in on another.</summary>
    public virtual void OnDisconnect(Account account) { }

    /// <summary>Midnight has passed. It may also pass while the server is off, so stored state should carry its day.</summary>
    public virtual void OnNewDay() { }

    internal static IEnumerable<Feature> CreateAll(GameServer server) =>
        from type in typeof(Feature).Assembly.GetTypes()
        where type.IsSubclassOf(typeof(Feature)) && !type.IsAbstract
        orderby type.Name
        select (Feature)Activator.CreateInstance(type, server)!;
}
