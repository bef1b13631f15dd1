using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;

namespace Dave.Server.Tests;

/// <summary>Speaks the protocol over a real WebSocket.</summary>
internal sealed class SocketClient(CancellationToken timeout) : IDisposable
{
    private readonly ClientWebSocket socket = new() { Options = { Proxy = null } };
    private readonly byte[] buffer = new byte[Message.MaxResponseBytes];

    /// <summary>The reply to the login.</summary>
    public SfsObject Joined { get; private set; } = new();

    /// <param name="from">The address to speak from: loopback has the whole of 127.0.0.0/8.</param>
    public static async Task<SocketClient> Open(Uri server, CancellationToken timeout, IPAddress? from = null)
    {
        var client = new SocketClient(timeout);
        using var invoker = new HttpMessageInvoker(Handler(from));
        await client.socket.ConnectAsync(new Uri($"ws://{server.Authority}{WebPaths.Socket}"), invoker, timeout);
        return client;
    }

    /// <summary>Connects from the address, if one is given.</summary>
    public static SocketsHttpHandler Handler(IPAddress? from) => new()
    {
        UseProxy = false,
        ConnectCallback = async (context, cancel) =>
        {
            var socket = new Socket(from?.AddressFamily ?? AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
            if (from is not null)
                socket.Bind(new IPEndPoint(from, 0));
            await socket.ConnectAsync(context.DnsEndPoint, cancel);
            return new NetworkStream(socket, ownsSocket: true);
        },
    };

    public static async Task<SocketClient> LogIn(
        Uri server, ProtocolClient player, CancellationToken timeout, IPAddress? from = null)
    {
        var client = await Open(server, timeout, from);
        var login = new LoginRequest($"{player.Id}", player.Password, ServiceDefaults.MainZone);
        Assert.IsType<LoginResult>(await client.Exchange(login.Encode()));
        var joined = Assert.IsType<ExtensionResponse>(await client.Receive());
        Assert.Equal(CMD.JoinZone, joined.Cmd);
        client.Joined = joined.Params;
        return client;
    }

    /// <summary>The "errorCode" of a request's reply, or null when the connection ended first.</summary>
    public async Task<OperationCode?> ResultOf(ExtensionRequest request)
    {
        var message = await Exchange(request.Encode());
        while (message is ExtensionResponse push && push.Cmd != request.Cmd)
            message = await Receive();
        return (message as ExtensionResponse)?.Params.GetEnum<OperationCode>("errorCode");
    }

    /// <summary>The reply to a request, past the pushes that come before it.</summary>
    public async Task<SfsObject> Request(string cmd, SfsObject parameters)
    {
        var message = await Exchange(new ExtensionRequest(cmd, parameters).Encode());
        while (message is ExtensionResponse push && push.Cmd != cmd)
            message = await Receive();
        return Assert.IsType<ExtensionResponse>(message).Params;
    }

    public async Task<Message?> Exchange(byte[] bytes)
    {
        try
        {
            await socket.SendAsync(bytes, WebSocketMessageType.Binary, endOfMessage: true, timeout);
        }
        catch (WebSocketException)
        {
            return null;
        }

        return await Receive();
    }

    /// <summary>The next message, or null when the server has ended the connection.</summary>
    public async Task<Message?> Receive()
    {
        try
        {
            var length = 0;
            while (await socket.ReceiveAsync(buffer.AsMemory(length), timeout)
                is { MessageType: WebSocketMessageType.Binary } part)
            {
                length += part.Count;
                if (part.EndOfMessage)
                    return Message.Decode(buffer.AsMemory(0, length));
            }

            return null;
        }
        catch (WebSocketException)
        {
            return null;
        }
    }

    /// <summary>Sends a message and waits for no reply.</summary>
    public Task Send(byte[] bytes) => socket.SendAsync(bytes, WebSocketMessageType.Binary, endOfMessage: true, timeout);

    /// <summary>Sends part of a message, which the server must wait for.</summary>
    public Task SendPart(byte[] bytes) => socket.SendAsync(bytes, WebSocketMessageType.Binary, endOfMessage: false, timeout);

    public void Dispose() => socket.Dispose();
}
