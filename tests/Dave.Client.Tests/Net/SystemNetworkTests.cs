/*
 * Runs the real server host on a temporary data folder and talks to it through SystemNetwork, with
 * one plain fetch and then web sockets. The single test is a fixed conversation: each receive must
 * match the next thing the server sends, so sends and receives can't be reordered freely. The two
 * Next helpers turn the polled socket into a blocking read, and the generic one also insists on a
 * message and decodes it.
 */
using Dave.Configuration;
using Dave.Server;

namespace Dave.Client.Tests;

/// <summary>The real transport against the real host, which the journeys leave out.</summary>
public sealed class SystemNetworkTests : IDisposable
{
    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory();
    private readonly SystemNetwork network = new();

    public void Dispose()
    {
        network.Dispose();
        data.Delete(recursive: true);
    }

    [Fact]
    public async Task Carries_a_login_and_notices_when_the_server_goes()
    {
        var host = await ServerHost.StartAsync(new ServerOptions(Settings.From(), data.FullName));
        var address = new UriBuilder("ws", host.Address.Host, host.Address.Port, WebPaths.Socket).Uri;
        // Declared outside the host's block, so the socket outlives the server and can still
        // report that the connection closed.
        using var socket = network.OpenSocket(address);
        await using (host)
        {
            var nowhere = new Uri(host.Address, "/nowhere");
            await Assert.ThrowsAsync<HttpRequestException>(() => network.FetchAsync(nowhere, null, default));
            Assert.IsType<SocketEvent.Opened>(Next(socket));

            socket.Send(new LoginRequest("", "", ServiceDefaults.RegisterZone).Encode());
            socket.Send(new ExtensionRequest(CMD.SignUp, new SfsObject().PutEnum("market", MarketType.Myket)).Encode());
            Next<LoginResult>(socket);
            // The sign-up reply carries the id and password that the second login, to the main
            // zone, needs.
            var issued = Next<ExtensionResponse>(socket).Params;

            // The login reply is longer than one read.
            var login = new LoginRequest($"{issued.GetInt("id")}", issued.GetString("password"), ServiceDefaults.MainZone);
            socket.Send(login.Encode());
            Next<LoginResult>(socket);
            Assert.Equal(CMD.JoinZone, Next<ExtensionResponse>(socket).Cmd);
        }

        Assert.IsType<SocketEvent.Closed>(Next(socket));
        using var refused = network.OpenSocket(address);
        Assert.IsType<SocketEvent.Closed>(Next(refused));
    }

    private static SocketEvent? Next(IMessageSocket socket)
    {
        SocketEvent? received = null;
        // The result of the wait is ignored: after 30 seconds without an event the type assertions
        // of the callers fail.
        SpinWait.SpinUntil(() => socket.TryReceive(out received), TimeSpan.FromSeconds(30));
        return received;
    }

    private static T Next<T>(IMessageSocket socket) =>
        Assert.IsType<T>(Message.Decode(Assert.IsType<SocketEvent.Message>(Next(socket)).Bytes));
}
