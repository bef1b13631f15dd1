using System.Net;
using System.Net.Sockets;

namespace Dave.Server.Tests;

/// <summary>Many machines that hold idle connections, on addresses of their own, against a server with few slots.</summary>
public sealed class CrowdSocketTests : ServerTest
{
    private const int Slots = 12;

    private readonly CancellationToken timeout = new CancellationTokenSource(TimeSpan.FromSeconds(60)).Token;

    private enum Kind
    {
        SilentSocket,
        UnfinishedHead,
        BareConnection,
        UnfinishedLogin,
        Guest,
    }

    [Fact]
    public async Task A_full_server_gives_a_new_player_the_slot_of_an_idle_connection_and_never_that_of_a_player()
    {
        var players = new Queue<ProtocolClient>(Enumerable.Range(0, Slots).Select(_ => NewPlayer()));
        Restart();
        ServerSettings.MostConnections = Slots;
        await using var host = await ServerHost.StartAsync(Options);
        List<SocketClient> loggedIn = [];
        for (var address = 0; address < 2; address++)
            loggedIn.Add(await SocketClient.LogIn(host.Address, players.Dequeue(), timeout, At(1, address)));
        List<Idle> idle = [];
        for (var address = 0; address < Slots - loggedIn.Count; address++)
            idle.Add(await OpenIdle(host, (Kind)(address % 5), At(2, address)));

        // Each new player takes the place of the oldest idle connection, whatever its kind.
        for (var next = 0; next < 5; next++)
        {
            loggedIn.Add(await SocketClient.LogIn(host.Address, players.Dequeue(), timeout, At(3, next)));
            await AssertClosed(idle[..(next + 1)], idle[(next + 1)..]);
        }

        // An address that holds more idle connections than the others gives way first, even to itself.
        List<Idle> crowd = [];
        for (var held = 0; held < 3; held++)
            crowd.Add(await OpenIdle(host, Kind.SilentSocket, At(4, 0)));
        await AssertClosed([.. idle[..7], crowd[0]], [.. idle[7..], .. crowd[1..]]);

        // When players hold every slot, a new connection is the one turned away.
        while (players.TryDequeue(out var player))
            loggedIn.Add(await SocketClient.LogIn(host.Address, player, timeout, At(5, players.Count)));
        await AssertClosed([.. idle, .. crowd], []);
        var refused = await OpenIdle(host, Kind.BareConnection, At(6, 0));
        await AssertClosed([refused], []);
        foreach (var player in loggedIn)
            Assert.Equal(OperationCode.OperationDone, await player.ResultOf(new ExtensionRequest(CMD.Booster, new SfsObject())));
        foreach (var each in loggedIn.Concat<IDisposable>(idle.Concat(crowd).Select(each => each.Connection)))
            each.Dispose();
    }

    private static IPAddress At(int group, int member) => new([127, 0, (byte)group, (byte)(member + 1)]);

    /// <summary>Waits until the first have been closed, and sees that the others are still open.</summary>
    private async Task AssertClosed(IReadOnlyList<Idle> closed, IReadOnlyList<Idle> open)
    {
        using var soon = CancellationTokenSource.CreateLinkedTokenSource(timeout);
        soon.CancelAfter(TimeSpan.FromSeconds(5));
        await Task.WhenAll(closed.Select(each => each.Closed)).WaitAsync(soon.Token);
        await Task.Delay(200, timeout);
        Assert.All(open, each => Assert.False(each.Closed.IsCompleted, $"A {each.Kind} was closed"));
    }

    /// <summary>A connection that will not log in, and what ends when the server closes it.</summary>
    private async Task<Idle> OpenIdle(ServerHost host, Kind kind, IPAddress from)
    {
        var server = host.Address;
        if (kind is Kind.UnfinishedHead or Kind.BareConnection)
        {
            var seen = host.Connections.Seen;
            var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
            socket.Bind(new IPEndPoint(from, 0));
            try
            {
                await socket.ConnectAsync(server.Host, server.Port, timeout);
                if (kind == Kind.UnfinishedHead)
                    await socket.SendAsync("GET /content/3/catalogue.json HTTP/1.1\r\nHost: a\r\n"u8.ToArray(), timeout);
            }
            catch (SocketException error) when (error.SocketErrorCode == SocketError.ConnectionReset)
            {
                // Turned away before the client saw the connection made, as happens when the server is the quicker.
                return new Idle(kind, socket, Task.CompletedTask);
            }

            // The server takes up a bare connection in its own time, and the order of arrival is what the test is about.
            while (host.Connections.Seen == seen)
                await Task.Delay(10, timeout);
            return new Idle(kind, socket, DrainAsync(socket));
        }

        var client = await SocketClient.Open(server, timeout, from);
        if (kind == Kind.UnfinishedLogin)
            await client.SendPart(new LoginRequest("1", "password", ServiceDefaults.MainZone).Encode()[..6]);
        if (kind == Kind.Guest)
            Assert.IsType<LoginResult>(await client.Exchange(new LoginRequest("", "", ServiceDefaults.RegisterZone).Encode()));
        return new Idle(kind, client, client.Receive());
    }

    private async Task DrainAsync(Socket socket)
    {
        var buffer = new byte[4096];
        try
        {
            while (await socket.ReceiveAsync(buffer, timeout) > 0)
            {
            }
        }
        catch (SocketException)
        {
        }
    }

    private sealed record Idle(Kind Kind, IDisposable Connection, Task Closed);
}
