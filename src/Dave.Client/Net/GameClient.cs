namespace Dave.Client;

/// <summary>A connection to the game server. Its listener hears of it only inside <see cref="ProcessEvents"/>.</summary>
internal sealed class GameClient(IMessageSocket socket, GameClient.IListener listener) : IDisposable
{
    private bool wasOpened;
    private bool isDisposed;

    public interface IListener
    {
        void OnConnection();
        void OnConnectionFailed(string errorMessage);
        void OnConnectionLost();
        void OnLogin(LoginResult login);
        void OnLoginError(string errorMessage);
        void OnLogout();
        void OnExtensionResponse(string cmd, SfsObject parameters);
    }

    public void Send(Message message) => socket.Send(message.Encode());

    /// <summary>Delivers what has arrived. A handler may dispose the client; nothing is delivered after that.</summary>
    public void ProcessEvents()
    {
        while (!isDisposed && socket.TryReceive(out var received))
        {
            switch (received)
            {
                case SocketEvent.Opened:
                    wasOpened = true;
                    listener.OnConnection();
                    break;
                case SocketEvent.Message message:
                    Deliver(Decode(message.Bytes));
                    break;
                case SocketEvent.Closed when wasOpened:
                    listener.OnConnectionLost();
                    break;
                case SocketEvent.Closed closed:
                    listener.OnConnectionFailed(closed.Reason);
                    break;
            }
        }
    }

    public void Dispose()
    {
        isDisposed = true;
        socket.Dispose();
    }

    private static Message? Decode(byte[] bytes)
    {
        try
        {
            return Message.Decode(bytes);
        }
        catch (ProtocolException)
        {
            return null;
        }
    }

    private void Deliver(Message? message)
    {
        switch (message)
        {
            case ExtensionResponse response:
                listener.OnExtensionResponse(response.Cmd, response.Params);
                break;
            case LoginResult login:
                listener.OnLogin(login);
                break;
            case LoginError error:
                listener.OnLoginError(error.ErrorMessage);
                break;
            case LogoutResult:
                listener.OnLogout();
                break;
            default:
                // Whatever this was meant to answer will never be answered, so the connection is of no more use.
                listener.OnConnectionLost();
                break;
        }
    }
}
