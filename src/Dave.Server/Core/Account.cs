namespace Dave.Server;

/// <summary>A handle on one player, online or not. It may be kept for any time; the documents that it returns may not.</summary>
public sealed record Account
{
    private readonly GameServer server;

    internal Account(GameServer server, int id)
    {
        this.server = server;
        Id = id;
    }

    public int Id { get; }

    public PlayerRecord Player => State<PlayerRecord>();

    public bool IsOnline => server.Sessions.ContainsKey(Id);

    /// <summary>The server's address as this player reaches it, while online.</summary>
    public Uri? Origin => server.Sessions.GetValueOrDefault(Id)?.Origin;

    /// <summary>The account's document of a kind. Changes to it are stored when the transaction ends.</summary>
    public T State<T>() where T : class, new() => server.Store.Get<T>(Id);

    /// <summary>Sends a message after the commit and after the reply. A player who is offline misses it.</summary>
    public void Push(string cmd, SfsObject parameters)
    {
        if (server.Sessions.TryGetValue(Id, out var connection))
        {
            var bytes = new ExtensionResponse(cmd, parameters).Encode();
            server.Transactions.AfterCommit(() => connection.Send(bytes));
        }
    }

    public override string ToString() => $"account {Id}";
}
