using System.Diagnostics;
using System.Net;
using System.Net.WebSockets;
using System.Threading.Channels;
using System.Threading.RateLimiting;

namespace Dave.Server;

/// <summary>Carries the messages of one WebSocket to the server's loop and back.</summary>
/// <param name="share">What the client's address may take of the loop's time.</param>
/// <param name="slot">The connection's place among the server's, kept while a player is logged in.</param>
internal sealed class SocketPeer(WebSocket socket, ServerLoop loop, LoopShare share, ConnectionLimit.Slot? slot) : IPeer
{
    /// <summary>A client that falls this far behind is dropped, so that it cannot fill the server's memory.</summary>
    private const int MaxUnsentBytes = 2 * Message.MaxResponseBytes;

    /// <summary>A faster client is made to wait, so that it can flood neither the store nor the other players.</summary>
    private const int MostMessagesPerSecond = 4 * VoiceRules.FramesPerSecond;

    private static readonly TimeSpan CloseTimeout = TimeSpan.FromSeconds(2);

    private readonly Channel<byte[]> unsent = Channel.CreateUnbounded<byte[]>();
    private readonly TaskCompletionSource closing = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private long unsentBytes;

    public void Send(byte[] message)
    {
        if (Interlocked.Add(ref unsentBytes, message.Length) > MaxUnsentBytes || !unsent.Writer.TryWrite(message))
            Close();
    }

    public void SetLoggedIn(bool isLoggedIn) => slot?.SetLoggedIn(isLoggedIn);

    public void Close()
    {
        unsent.Writer.TryComplete();
        closing.TrySetResult();
    }

    /// <summary>Runs until either side ends the connection or the host stops.</summary>
    /// <param name="remote">The address of the client, to which the limits apply.</param>
    public async Task ServeAsync(Uri address, IPAddress? remote, CancellationToken stopping)
    {
        using var abort = CancellationTokenSource.CreateLinkedTokenSource(stopping);
        var connection = await loop.Call(server => server.Connect(this, address, remote), what: "connect");
        var receiving = ReceiveAsync(connection, remote is null ? null : AddressGroup.Of(remote), abort.Token);
        var sending = SendAsync(abort.Token);

        await Task.WhenAny(receiving, sending, closing.Task);
        // In the later lane, so that it follows the messages of the connection that wait there.
        await loop.Run(connection.Close, isLater: true, what: "close");

        // A socket that breaks or is cut off has ended like any other.
        abort.CancelAfter(CloseTimeout);
        await Task.WhenAll(receiving, sending).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
    }

    private async Task ReceiveAsync(ClientConnection connection, IPAddress? group, CancellationToken abort)
    {
        using var pace = new FixedWindowRateLimiter(new FixedWindowRateLimiterOptions
        {
            PermitLimit = MostMessagesPerSecond,
            Window = TimeSpan.FromSeconds(1),
            QueueLimit = 1,
        });

        // One byte over the limit is enough for the connection to refuse a message, however long the rest of it is.
        var buffer = new byte[Message.MaxRequestBytes + 1];
        var length = 0;
        while (await socket.ReceiveAsync(buffer.AsMemory(length), abort) is { MessageType: not WebSocketMessageType.Close } part)
        {
            length += part.Count;
            if (part.EndOfMessage || length == buffer.Length)
            {
                using var turn = await pace.AcquireAsync(cancellationToken: abort);

                // A sign-up and a login, which builds the whole login reply, run behind the players who are in already, so
                // that a wave of arrivals cannot hold up their turns; a connection's own messages still run in their order.
                var spent = await loop.Call(
                    _ =>
                    {
                        var began = Stopwatch.GetTimestamp();
                        connection.Receive(buffer.AsMemory(0, length));
                        if (loop.Watch is not null)
                            loop.Running = connection.LastHandled;
                        return Stopwatch.GetElapsedTime(began);
                    },
                    isLater: !connection.IsLoggedIn || (group is not null && share.IsBusy(group)),
                    what: "message");
                length = 0;
                if (group is not null && share.Charge(group, spent) is var wait && wait > TimeSpan.Zero)
                    await Task.Delay(wait, abort);
            }
        }
    }

    private async Task SendAsync(CancellationToken abort)
    {
        await foreach (var message in unsent.Reader.ReadAllAsync(abort))
        {
            await socket.SendAsync(message, WebSocketMessageType.Binary, endOfMessage: true, abort);
            Interlocked.Add(ref unsentBytes, -message.Length);
        }

        await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, statusDescription: null, abort);
    }
}
