namespace Dave.Client;

/// <summary>The game's one connection to the server, which outlives scenes. This file opens, keeps and closes it.</summary>
public sealed partial class SfsManager : Component, GameClient.IListener
{
    /// <summary>From opening the socket to the login reply.</summary>
    private const float AttemptTimeout = 20f;

    private static GameClient? client;
    private static int currentPort;
    private static Routine? attempt;
    private static Routine? ping;

    /// <summary>False from the start of discovery until its verdict is acted on, so that no request connects past it.</summary>
    private static bool mayReconnect;

    /// <summary>Discovery or a connection attempt failed.</summary>
    public static event Action? OnConnectionErrorAction;

    /// <summary>An established connection ended. Outside the login scene, the listener asks the player what to do.</summary>
    public static event Action? OnConnectionLostAction;

    public static SfsManager? Instance { get; private set; }

    public static ConnectionSettings Settings => Platform.Settings.Get<ConnectionSettings>();

    public static bool PublishBuild => Settings.PublishBuild;

    public static int Version => Settings.ClientVersion;

    public static bool IsTestBuild => Version == 1;

    public static bool IsAdmin => Settings.Admin;

    /// <summary>The host that discovery named.</summary>
    public static string ServerIp { get; private set; } = "";

    /// <summary>True while logged in to the main zone.</summary>
    public static bool IsConnected { get; private set; }

    /// <summary>The component that pumps the connection and runs its routines.</summary>
    private static SfsManager Host => Instance ?? throw new InvalidOperationException("The game has not started.");

    /// <summary>
    /// Drops the connection and every request that waits for its turn or for its reply, and looks for the server afresh.
    /// The login that follows brings the holdings as the server has them, and a reply to an old request would find its
    /// screen gone; what a store has still to deliver comes back through its own check for unfinished purchases.
    /// </summary>
    public static void StartWork()
    {
        CloseClient();
        mayReconnect = false;
        Requests = new RequestBook();
        discovery?.Stop();

        if (IsAdmin)
        {
            ServerIp = Settings.AdminIp;
            Connect(Settings.AdminPort);
        }
        else
        {
            discovery = Host.StartRoutine(CorGetServerIp());
        }
    }

    /// <summary>Replaces the connection, if there is one, with a new one, and logs in over it.</summary>
    public static void Connect(int port)
    {
        CloseClient();
        currentPort = port;
        mayReconnect = true;

        DialogManager.Instance.CheckRegionWaitPanel(true);
        attempt = Host.After(AttemptTimeout, () => FailAttempt("The server does not answer."));
        var address = new UriBuilder(Server.Scheme == Uri.UriSchemeHttps ? "wss" : "ws", ServerIp, port, WebPaths.Socket);
        client = new GameClient(Platform.Network.OpenSocket(address.Uri), Host);
        Trace($"Connecting to Server: \nIP : {ServerIp}\nPort : {port}");
    }

    /// <summary>Ends the connection without raising any event. Queued requests stay queued.</summary>
    public static void DisconnectAndRemove()
    {
        CloseClient();
        Trace("Dissconnected");
    }

    protected override void OnCreate() => Instance = this;

    protected override void FixedUpdate()
    {
        SendDueRequests();
        client?.ProcessEvents();
    }

    protected override void OnDestroy() => client?.Dispose();

    void GameClient.IListener.OnConnection()
    {
        Trace("Connected Successfully.");
        LoginToServer();
    }

    void GameClient.IListener.OnConnectionFailed(string errorMessage) => FailAttempt(errorMessage);

    void GameClient.IListener.OnConnectionLost()
    {
        // Closed first: a request that a listener makes must not go out on the dead socket.
        DisconnectAndRemove();
        Trace("Connection Lost.");
        OnConnectionLostAction.Raise();
    }

    private static void Trace(string line)
    {
        if (Settings.NeedLog)
            Log.Info($"[SFS] {line}");
    }

    private static void CloseClient()
    {
        EndAttempt();
        ping?.Stop();
        Requests.ForgetUnanswered();
        client?.Dispose();
        client = null;
        IsConnected = false;
    }

    private static void EndAttempt()
    {
        if (attempt is null)
            return;

        attempt.Stop();
        attempt = null;
        DialogManager.Instance.CheckRegionWaitPanel(false);
    }

    private static void FailAttempt(string errorMessage)
    {
        CloseClient();
        Trace($"Connect Error : {errorMessage}");
        OnConnectionErrorAction.Raise();
        ConnectionPopups.ShowConnectionError();
    }

    private static void StartPing()
    {
        if (Settings.NeedPing)
            ping = Host.StartRoutine(CorPing());
    }

    private static IEnumerator<Wait> CorPing()
    {
        while (true)
        {
            yield return Wait.Seconds(Settings.PingDelay);
            if (Game.Current.HasFocus)
            {
                SendExtensionRequest(CMD.PingRequest, new SfsObject());
                Log.Info("Pinging");
            }
        }
    }
}
