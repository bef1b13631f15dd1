using Dave.Server;

namespace Dave.Drive;

/// <summary>A player without a game: it speaks the protocol to a server in the same process, which answers at once.</summary>
public sealed partial class ProtocolClient : IPeer, IDisposable
{
    private static readonly Uri Address = new("ws://127.0.0.1:9340" + WebPaths.Socket);

    private readonly GameServer server;
    private readonly ClientConnection connection;

    public ProtocolClient(GameServer server)
    {
        this.server = server;
        connection = server.Connect(this, Address);
    }

    public int Id { get; private set; }

    public string Password { get; private set; } = "";

    /// <summary>The reply to the last login.</summary>
    public SfsObject Joined { get; private set; } = new();

    /// <summary>The "playerData" of the last login.</summary>
    public SfsObject PlayerData => Joined.GetObject("playerData");

    /// <summary>What has arrived and was not yet taken, oldest first.</summary>
    public List<Message> Inbox { get; } = [];

    public bool IsClosed { get; private set; }

    /// <summary>Signs a new player up and logs in.</summary>
    public static ProtocolClient SignUp(GameServer server, MarketType market = MarketType.GooglePlay)
    {
        var client = new ProtocolClient(server);
        client.Send(new LoginRequest("", "", server.Settings.RegisterZone));
        var issued = client.Request(CMD.SignUp, new SfsObject().PutString("deviceId", "test").PutEnum("market", market));
        client.Send(new LogoutRequest());
        client.LogIn(issued.GetInt("id"), issued.GetString("password"));
        return client;
    }

    /// <summary>Logs in on a new connection, which ends any other that the account has.</summary>
    public static ProtocolClient LogIn(GameServer server, int id, string password)
    {
        var client = new ProtocolClient(server);
        client.LogIn(id, password);
        return client;
    }

    /// <summary>Logs in again, to see what the server has stored, and returns the login reply.</summary>
    public SfsObject Rejoin()
    {
        LogIn(Id, Password);
        return Joined;
    }

    public void Send(Message message) => connection.Receive(message.Encode());

    /// <summary>Sends a command without looking for a reply.</summary>
    public void Send(string cmd, SfsObject? parameters = null) => Send(new ExtensionRequest(cmd, parameters ?? new SfsObject()));

    /// <summary>Sends a command and takes its reply, which must come before any push that the command causes.</summary>
    public SfsObject Request(string cmd, SfsObject? parameters = null)
    {
        var place = Inbox.Count;
        Send(cmd, parameters);
        if (Inbox.ElementAtOrDefault(place) is not ExtensionResponse reply || reply.Cmd != cmd)
            throw new InvalidOperationException($"{cmd} was not answered first. Then came: {string.Join(", ", Inbox[place..])}");

        Inbox.RemoveAt(place);
        return reply.Params;
    }

    /// <summary>Sends a command and takes the "errorCode" of its reply.</summary>
    public OperationCode ResultOf(string cmd, SfsObject? parameters = null) =>
        Request(cmd, parameters).GetEnum<OperationCode>("errorCode");

    /// <summary>Takes every push of that name out of the inbox.</summary>
    public IReadOnlyList<SfsObject> TakePushes(string cmd)
    {
        var pushes = Inbox.OfType<ExtensionResponse>().Where(push => push.Cmd == cmd).ToList();
        Inbox.RemoveAll(pushes.Contains);
        return [.. pushes.Select(push => push.Params)];
    }

    /// <summary>Changes the account behind the protocol's back, to set a scene.</summary>
    public void Arrange(Action<Account> change) =>
        server.Transactions.Run(() => change(server.FindAccount(Id) ?? throw new InvalidOperationException("Not signed up.")));

    public void Dispose() => connection.Close();

    void IPeer.Send(byte[] message) => Inbox.Add(Message.Decode(message));

    void IPeer.Close() => IsClosed = true;

    private void LogIn(int id, string password)
    {
        (Id, Password) = (id, password);
        Send(new LoginRequest(id.ToString(), password, server.Settings.MainZone));
        Joined = TakePushes(CMD.JoinZone) is [var reply]
            ? reply
            : throw new InvalidOperationException($"The login failed: {Inbox.LastOrDefault()}");
        Inbox.RemoveAll(message => message is LoginResult or LogoutResult);
    }
}
