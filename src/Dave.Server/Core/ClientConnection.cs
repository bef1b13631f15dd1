using System.Net;

namespace Dave.Server;

/// <summary>One client, from its first message to its last: outside any zone, a guest who may sign up, or logged in.</summary>
public sealed class ClientConnection
{
    private readonly GameServer server;
    private readonly IPeer peer;
    private Account? account;
    private bool isGuest;
    private bool isClosed;
    private ServerTimer? loginDeadline;

    internal ClientConnection(GameServer server, IPeer peer, Uri origin, IPAddress? remote)
    {
        this.server = server;
        this.peer = peer;
        Origin = origin;
        Remote = remote;
        Log = server.LogOfAddress(remote);
    }

    public Uri Origin { get; }

    /// <summary>The client's <see cref="AddressGroup"/>; null for a peer inside this process.</summary>
    public IPAddress? Remote { get; }

    /// <summary>For what the client causes: a few lines a minute of each address get through.</summary>
    internal ClientLog Log { get; }

    private AccountsFeature Accounts => server.Get<AccountsFeature>();

    /// <summary>Handles one message. Whatever goes wrong with it costs this connection at most.</summary>
    public void Receive(ReadOnlyMemory<byte> bytes)
    {
        if (isClosed)
            return;

        try
        {
            Handle(Message.Decode(bytes, Message.MaxRequestBytes));
        }
        catch (ProtocolException error)
        {
            Log.LogWarning("Closed a connection: {Reason}", error.Message);
            Close();
        }
        catch (Exception error)
        {
            // A failed login ends here. An error code in its reply would invite the player to give up the account.
            Log.LogError(error, "Closed a connection after a failure");
            Close();
        }
    }

    /// <summary>Ends the connection, or takes note that the transport has. Calling it again does nothing.</summary>
    public void Close()
    {
        if (isClosed)
            return;

        isClosed = true;
        loginDeadline?.Cancel();
        server.Forget(this);
        peer.Close();
        LeaveZone();
        if (Remote is null)
            Log.Flush();
    }

    /// <summary>Gives a socket a while to log in, so that sockets which never do cannot hold the server's slots.</summary>
    /// <remarks>A player who is logged in may stay idle: a game without focus sends no pings.</remarks>
    internal void AwaitLogin()
    {
        if (Remote is null || isClosed)
            return;

        loginDeadline?.Cancel();
        server.Transactions.Run(() => loginDeadline = server.Timers.After(server.Settings.LoginDeadline, () =>
        {
            if (account is null)
                Close();
        }));
    }

    internal void Send(byte[] bytes)
    {
        if (!isClosed)
            peer.Send(bytes);
    }

    private void Send(Message message) => Send(message.Encode());

    /// <summary>Whether a player has logged in on the connection. Read from another thread, it may be a message late.</summary>
    internal bool IsLoggedIn => Volatile.Read(ref account) is not null;

    /// <summary>What the last message asked: its command, "sign-up" or "login".</summary>
    internal string? LastHandled { get; private set; }

    private void Handle(Message message)
    {
        LastHandled = message switch
        {
            LoginRequest => "login",
            ExtensionRequest { Cmd: CMD.SignUp } => "sign-up",
            ExtensionRequest request => request.Cmd,
            _ => null,
        };
        switch (message)
        {
            case LoginRequest login:
                LeaveZone();
                LogIn(login);
                break;
            case LogoutRequest:
                LeaveZone();
                Send(new LogoutResult());
                break;
            case ExtensionRequest { Cmd: CMD.SignUp } request:
                Send(new ExtensionResponse(CMD.SignUp, SignUp(request.Params)));
                break;
            case ExtensionRequest request:
                server.Commands.Dispatch(account, request, reply => Send(new ExtensionResponse(request.Cmd, reply)), Log);
                break;
            default:
                throw new ProtocolException($"A client may not send a {message.GetType().Name}.");
        }
    }

    private SfsObject SignUp(SfsObject request)
    {
        if (!isGuest || (Remote is { } remote && !server.SignUps.TryTake(remote)))
            return new SfsObject().PutBool("success", false);
        return server.Transactions.Run(() => Accounts.SignUp(request));
    }

    private void LogIn(LoginRequest login)
    {
        if (server.Settings.Maintenance)
        {
            Send(new LoginError("The server is under maintenance"));
        }
        else if (login.Zone == server.Settings.RegisterZone)
        {
            isGuest = true;
            Send(new LoginResult(login.Zone, UserId: 0, UserName: ""));
        }
        else if (login.Zone != server.Settings.MainZone)
        {
            Send(new LoginError("There is no such zone"));
        }
        else if (server.Transactions.Run(() => Accounts.Authenticate(login.UserName, login.Password)) is { } known)
        {
            EnterMainZone(known);
        }
        else
        {
            Send(new LoginError(LoginError.BadCredentials));
        }
    }

    private void EnterMainZone(Account entering)
    {
        server.Sessions.GetValueOrDefault(entering.Id)?.Close();
        server.Sessions[entering.Id] = this;
        account = entering;
        loginDeadline?.Cancel();
        peer.SetLoggedIn(true);
        server.Transactions.Run(
            () => Accounts.Join(entering),
            first: reply =>
            {
                Send(new LoginResult(server.Settings.MainZone, entering.Id, entering.Id.ToString()));
                Send(new ExtensionResponse(CMD.JoinZone, reply));
            });
    }

    private void LeaveZone()
    {
        isGuest = false;
        if (account is not { } leaving)
            return;

        account = null;
        if (!isClosed)
            peer.SetLoggedIn(false);
        server.Sessions.Remove(leaving.Id);
        server.NotifyApart(feature => feature.OnDisconnect(leaving));
        AwaitLogin();
    }
}
