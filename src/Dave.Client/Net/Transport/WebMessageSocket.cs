/*
 * Runs a WebSocket in a background task and links it to the game through an unbounded channel of
 * outgoing messages and a queue of events. RunAsync connects, reports Opened, then runs a sending
 * and a receiving loop side by side. Dispose only completes the channel, which lets the sender
 * drain it and start the closing handshake. However the run ends, Closed is the last event queued.
 */
using System.Buffers;
using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Net.WebSockets;
using System.Threading.Channels;

namespace Dave.Client;

/// <summary>A WebSocket worked by the thread pool. The game meets it only through two queues.</summary>
internal sealed class WebMessageSocket : IMessageSocket
{
    private const int ChunkBytes = 16 * 1024;

    private static readonly TimeSpan OpenTimeout = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan CloseTimeout = TimeSpan.FromSeconds(2);

    // Without these, a peer that vanishes without a word would never be noticed.
    private static readonly TimeSpan KeepAliveInterval = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan KeepAliveTimeout = TimeSpan.FromSeconds(15);

    private readonly ConcurrentQueue<SocketEvent> events = new();
    private readonly Channel<byte[]> outgoing = Channel.CreateUnbounded<byte[]>();

    public WebMessageSocket(Uri address) => _ = Task.Run(() => RunAsync(address));

    public void Send(byte[] message) => outgoing.Writer.TryWrite(message);

    public bool TryReceive([NotNullWhen(true)] out SocketEvent? received) => events.TryDequeue(out received);

    public void Dispose() => outgoing.Writer.TryComplete();

    private async Task RunAsync(Uri address)
    {
        var reason = "The connection was closed.";
        using var socket = new ClientWebSocket();
        socket.Options.KeepAliveInterval = KeepAliveInterval;
        socket.Options.KeepAliveTimeout = KeepAliveTimeout;
        try
        {
            using (var opening = new CancellationTokenSource(OpenTimeout))
                await socket.ConnectAsync(address, opening.Token);
            events.Enqueue(new SocketEvent.Opened());

            var receiving = ReceiveAllAsync(socket);
            // WhenAny yields whichever loop ended first, and the second await rethrows that loop's
            // error, so a failure on either side reaches the catch.
            await await Task.WhenAny(receiving, SendAllAsync(socket));
            // After a local close the server gets two seconds to answer with its own; if it closed
            // first, this returns at once.
            await receiving.WaitAsync(CloseTimeout);
        }
        catch (Exception error)
        {
            reason = error.Message;
        }

        // Completed before Closed is queued, so a Send made on seeing that event is dropped, not
        // left in the channel.
        outgoing.Writer.TryComplete();
        events.Enqueue(new SocketEvent.Closed(reason));
    }

    private async Task SendAllAsync(WebSocket socket)
    {
        await foreach (var message in outgoing.Reader.ReadAllAsync())
            await socket.SendAsync(message, WebSocketMessageType.Binary, endOfMessage: true, CancellationToken.None);
        // Reached only once the channel is completed and empty, so messages queued before Dispose
        // go out ahead of the close frame.
        await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, CancellationToken.None);
    }

    private async Task ReceiveAllAsync(WebSocket socket)
    {
        var message = new ArrayBufferWriter<byte>();
        while (true)
        {
            var part = await socket.ReceiveAsync(message.GetMemory(ChunkBytes), CancellationToken.None);
            if (part.MessageType == WebSocketMessageType.Close)
                return;

            message.Advance(part.Count);
            // The count covers all parts so far, so a message split into many small parts cannot
            // grow past the limit.
            if (message.WrittenCount > Message.MaxResponseBytes)
                throw new InvalidDataException("The server sent an oversized message.");

            if (part.EndOfMessage)
            {
                // Copied, because the next message overwrites the same buffer.
                events.Enqueue(new SocketEvent.Message(message.WrittenSpan.ToArray()));
                message.ResetWrittenCount();
            }
        }
    }
}
