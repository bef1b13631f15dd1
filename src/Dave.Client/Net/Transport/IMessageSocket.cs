using System.Diagnostics.CodeAnalysis;

namespace Dave.Client;

/// <summary>A connection that carries whole messages in order. Disposing closes it, after what was already sent.</summary>
public interface IMessageSocket : IDisposable
{
    /// <summary>Sends without waiting. A message for a closed socket is dropped.</summary>
    void Send(byte[] message);

    bool TryReceive([NotNullWhen(true)] out SocketEvent? received);
}

/// <summary>Something that happened on a socket.</summary>
public abstract record SocketEvent
{
    public sealed record Opened : SocketEvent;

    public sealed record Message(byte[] Bytes) : SocketEvent;

    /// <summary>The socket failed to open, or has ended. Nothing follows.</summary>
    public sealed record Closed(string Reason) : SocketEvent;
}
