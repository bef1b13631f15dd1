/*
 * Drives one client's web socket connection for the trials. ConnectAsync opens it from a chosen
 * address, JoinAsync then makes an account and logs in, and after that AskAsync and TimeAsync send
 * a request and wait for its reply through AwaitAsync. Waiting drops every other message and fills
 * one shared buffer, so a socket can have only one reader at a time.
 */
using System.Buffers;
using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;

namespace Dave.Bench;

/// <summary>A bare client of the game on a real socket, from an address of its own on loopback.</summary>
internal sealed class BenchSocket(CancellationToken stop) : IDisposable
{
    private readonly ClientWebSocket socket = new();
    private readonly ArrayBufferWriter<byte> received = new();

    public int Id { get; private set; }

    /// <summary>The n-th address of 127.0.0.0/8 after 127.1.0.0, so that each client is a machine of its own.</summary>
    public static IPAddress Address(int number) => new([127, (byte)(1 + number / 65536), (byte)(number / 256 % 256), (byte)(number % 256)]);

    public async Task ConnectAsync(Uri server, IPAddress from)
    {
        using var invoker = new HttpMessageInvoker(new SocketsHttpHandler
        {
            UseProxy = false,
            ConnectCallback = async (context, cancel) =>
            {
                // Without NoDelay, small messages could be held back until an earlier one is
                // acknowledged, which would show in the times.
                var tcp = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
                tcp.Bind(new IPEndPoint(from, 0));
                await tcp.ConnectAsync(context.DnsEndPoint, cancel);
                return new NetworkStream(tcp, ownsSocket: true);
            },
        });
        await socket.ConnectAsync(new Uri($"ws://{server.Authority}{WebPaths.Socket}"), invoker, stop);
    }

    /// <summary>Signs a new account up and logs in with it.</summary>
    public async Task JoinAsync()
    {
        await SendAsync(new LoginRequest("", "", ServiceDefaults.RegisterZone));
        var device = new SfsObject().PutString("deviceId", "bench").PutEnum("market", MarketType.GooglePlay);
        var issued = await AskAsync(CMD.SignUp, device);
        if (!issued.GetBool("success"))
            throw new TrialException("A sign-up was refused.");

        Id = issued.GetInt("id");
        await SendAsync(new LogoutRequest());
        await SendAsync(new LoginRequest($"{Id}", issued.GetString("password"), ServiceDefaults.MainZone));
        // Returns only once the main zone is joined, so callers can send game requests right away.
        await AwaitAsync(CMD.JoinZone);
    }

    public async Task<SfsObject> AskAsync(string cmd, SfsObject parameters)
    {
        await SendAsync(new ExtensionRequest(cmd, parameters));
        return await AwaitAsync(cmd);
    }

    /// <summary>The milliseconds that a request waited for its reply.</summary>
    public async Task<double> TimeAsync(string cmd, SfsObject parameters)
    {
        var asked = Figures.Now;
        await AskAsync(cmd, parameters);
        return Figures.Now - asked;
    }

    public Task SendAsync(Message message) => socket.SendAsync(message.Encode(), WebSocketMessageType.Binary, true, stop);

    /// <summary>
    /// Returns the parameters of the first extension response with this command. Messages read on
    /// the way are gone, so successive awaits must follow the order in which the server sends.
    /// </summary>
    public async Task<SfsObject> AwaitAsync(string cmd)
    {
        while (true)
        {
            received.ResetWrittenCount();
            ValueWebSocketReceiveResult part;
            // A message may come in several parts and decoding needs all of them, so they are
            // gathered until EndOfMessage.
            do
            {
                part = await socket.ReceiveAsync(received.GetMemory(), stop);
                received.Advance(part.Count);
                if (part.MessageType == WebSocketMessageType.Close)
                    throw new TrialException("The server closed a connection.");
            }
            while (!part.EndOfMessage);

            if (Message.Decode(received.WrittenMemory) is ExtensionResponse response && response.Cmd == cmd)
                return response.Params;
        }
    }

    public void Dispose() => socket.Dispose();
}
