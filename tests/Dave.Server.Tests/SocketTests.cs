using System.Net;
using System.Net.WebSockets;

namespace Dave.Server.Tests;

/// <summary>The host, over real sockets.</summary>
public sealed class SocketTests : ServerTest
{
    private readonly CancellationToken timeout = new CancellationTokenSource(TimeSpan.FromSeconds(60)).Token;

    [Fact]
    public async Task Bad_clients_are_refused_while_a_good_one_is_served()
    {
        var (good, bad) = (NewPlayer(), NewPlayer());
        Restart();
        await using var host = await ServerHost.StartAsync(Options);
        using var served = await LogIn(host, good);

        using var stranger = await Open(host);
        var refusal = await Exchange(stranger, new LoginRequest($"{good.Id}", "guess", ServiceDefaults.MainZone).Encode());
        Assert.Equal(new LoginError(LoginError.BadCredentials), refusal);
        Assert.Equal(OperationCode.PlayerNotFound, await AskForBooster(stranger));

        var noise = new byte[500];
        new Random(1).NextBytes(noise);
        byte[][] offences =
        [
            new ExtensionRequest(CMD.UpdateTermsState, new SfsObject().PutInt("state", 1)).Encode(),
            new ExtensionRequest(CMD.Booster, new SfsObject().PutByteArray("x", new byte[3 * Message.MaxRequestBytes])).Encode(),
            noise,
        ];
        foreach (var offence in offences)
        {
            using var offender = await LogIn(host, bad);
            Assert.Null(await Exchange(offender, offence));
            Assert.Equal(OperationCode.OperationDone, await AskForBooster(served));
        }
    }

    [Fact]
    public async Task The_web_services_share_the_port_and_stopping_ends_the_sockets()
    {
        var host = await ServerHost.StartAsync(Options);
        using var socket = await Open(host);
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = host.Address };

        using var region = await http.PostAsync(host.Address + WebPaths.Region, new StringContent("DeviceId=a"), timeout);
        Assert.Contains("Germany", await region.Content.ReadAsStringAsync(timeout));
        using var tooLong = new ByteArrayContent(new byte[Message.MaxRequestBytes + 1]);
        using var flood = await http.PostAsync(WebPaths.Region, tooLong, timeout);
        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, flood.StatusCode);

        await host.DisposeAsync();
        Assert.Null(await Receive(socket));
    }

    private async Task<WebSocket> Open(ServerHost host)
    {
        var socket = new ClientWebSocket { Options = { Proxy = null } };
        await socket.ConnectAsync(new Uri($"ws://{host.Address.Authority}{WebPaths.Socket}"), timeout);
        return socket;
    }

    private async Task<WebSocket> LogIn(ServerHost host, ProtocolClient player)
    {
        var socket = await Open(host);
        var login = new LoginRequest($"{player.Id}", player.Password, ServiceDefaults.MainZone);
        Assert.IsType<LoginResult>(await Exchange(socket, login.Encode()));
        Assert.Equal(CMD.JoinZone, Assert.IsType<ExtensionResponse>(await Receive(socket)).Cmd);
        return socket;
    }

    private async Task<OperationCode> AskForBooster(WebSocket socket)
    {
        var reply = await Exchange(socket, new ExtensionRequest(CMD.Booster, new SfsObject()).Encode());
        return Assert.IsType<ExtensionResponse>(reply).Params.GetEnum<OperationCode>("errorCode");
    }

    private async Task<Message?> Exchange(WebSocket socket, byte[] bytes)
    {
        await socket.SendAsync(bytes, WebSocketMessageType.Binary, endOfMessage: true, timeout);
        return await Receive(socket);
    }

    /// <summary>The next message, or null when the server has ended the connection.</summary>
    private async Task<Message?> Receive(WebSocket socket)
    {
        var buffer = new byte[Message.MaxResponseBytes];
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
}
