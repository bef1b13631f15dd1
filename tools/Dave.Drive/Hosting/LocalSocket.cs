using System.Diagnostics.CodeAnalysis;
using Dave.Client;
using Dave.Server;

namespace Dave.Drive;

/// <summary>Both ends of one connection. The server takes a message at once; the game takes its own when it next looks.</summary>
internal sealed class LocalSocket : IMessageSocket, IPeer
{
    private readonly Queue<SocketEvent> events = [];
    private readonly LocalNetwork network;
    private ClientConnection? connection;

    /// <param name="server">Null when nobody listens at the address.</param>
    public LocalSocket(LocalNetwork network, GameServer? server, Uri address)
    {
        this.network = network;
        connection = server?.Connect(this, address);
        events.Enqueue(connection is null ? new SocketEvent.Closed("Connection refused") : new SocketEvent.Opened());
    }

    void IMessageSocket.Send(byte[] message)
    {
        network.Sent.Add(Message.Decode(message));
        connection?.Receive(message);
    }

    public bool TryReceive([NotNullWhen(true)] out SocketEvent? received)
    {
        received = null;
        return !network.IsStalled && events.TryDequeue(out received);
    }

    public void Dispose() => connection?.Close();

    void IPeer.Send(byte[] message)
    {
        var bytes = network.InterceptMessage is { } intercept ? intercept(Message.Decode(message))?.Encode() : message;
        if (bytes is not null)
            events.Enqueue(new SocketEvent.Message(bytes));
    }

    void IPeer.Close()
    {
        connection = null;
        events.Enqueue(new SocketEvent.Closed("The connection was closed."));
    }
}
