/*
 * Runs a real host and attacks it over TCP, web sockets and HTTP from one loopback address, while
 * players connect from the default one. Each test drives the hostile side to a limit, then checks
 * both that it is held there and that a player is still served. Two kinds of time are at work:
 * Clock is moved by hand for deadlines and hourly limits, while the timeout and the delays run in
 * real time. State inside the server is read through host.Call, and Pass uses it to have due work
 * done before a test looks.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Dave.Server.Tests;

/// <summary>One machine that means harm, on an address of its own, beside players on another.</summary>
public sealed class HostileSocketTests : ServerTest
{
    /// <summary>
    /// Hostile sockets bind to this address, which is what lets the server tell them from the
    /// players on the same machine.
    /// </summary>
    private static readonly IPAddress Hostile = IPAddress.Parse("127.0.0.2");

    /// <summary>
    /// This is real time, which Clock does not move. xUnit makes a new instance for each test, so
    /// each has its own 60 seconds, and a wait that would hang ends in a cancellation that fails
    /// the test.
    /// </summary>
    private readonly CancellationToken timeout = new CancellationTokenSource(TimeSpan.FromSeconds(60)).Token;

    [Fact]
    public async Task One_address_cannot_take_the_slots_of_another()
    {
        var player = NewPlayer();
        Restart();
        await using var host = await ServerHost.StartAsync(Options);
        var most = ServerSettings.ConnectionsPerAddress;

        // Every kind of connection counts: bare sockets, a request's head that never ends, and sockets that never log in.
        List<IDisposable> held = [];
        // The kinds take turns 0, 1, 2, 0 and so on until the limit is reached, so a kind that was
        // not counted would leave the open count short of it.
        for (var kind = 0; held.Count < most; kind = (kind + 1) % 3)
        {
            held.Add(kind switch
            {
                0 => await RawSocket(host.Address, []),
                1 => await RawSocket(host.Address, "GET /content/3/catalogue.json HTTP/1.1\r\nHost: a\r\n"u8.ToArray()),
                _ => await SocketClient.Open(host.Address, timeout, Hostile),
            });
        }

        // The server takes up the held connections in its own time.
        await Until(() => host.Connections.Open == most);
        // This must come after the count is full, or the socket could simply take a free slot. The
        // same count afterwards shows that the refused socket did not keep one.
        await AssertClosedAtOnce(() => RawSocket(host.Address, []));
        Assert.Equal(most, host.Connections.Open);

        // The type of the exception is left open, since the handshake can break at more than one
        // point.
        await Assert.ThrowsAnyAsync<Exception>(() => SocketClient.Open(host.Address, timeout, Hostile));

        using var served = await SocketClient.LogIn(host.Address, player, timeout);
        Assert.Equal(OperationCode.OperationDone, await served.ResultOf(new ExtensionRequest(CMD.Booster, new SfsObject())));
        using var http = new HttpClient(SocketClient.Handler(null));
        Assert.True((await http.GetAsync(new Uri(host.Address, "/content/3/catalogue.json"), timeout)).IsSuccessStatusCode);

        // A slot that is given back can be taken again.
        var open = host.Connections.Open;
        // The open count by now also holds the player's connections, so the wait is for a fall
        // below the count just read and not for a fixed number.
        held[^1].Dispose();
        await Until(() => host.Connections.Open < open);
        using var again = await SocketClient.Open(host.Address, timeout, Hostile);
        held.ForEach(each => each.Dispose());
    }

    [Fact]
    public async Task A_socket_that_does_not_log_in_is_closed_by_its_deadline_and_a_player_may_idle()
    {
        var (player, other) = (NewPlayer(), NewPlayer());
        Restart();
        await using var host = await ServerHost.StartAsync(Options);
        using var silent = await SocketClient.Open(host.Address, timeout, Hostile);
        using var trickling = await SocketClient.Open(host.Address, timeout, Hostile);
        // One byte begins a message that stays unfinished. The second byte, sent a second before
        // the deadline, shows that a trickle does not put the deadline off.
        await trickling.SendPart([0x80]);
        using var guest = await SocketClient.Open(host.Address, timeout, Hostile);
        Assert.IsType<LoginResult>(await guest.Exchange(new LoginRequest("", "", ServiceDefaults.RegisterZone).Encode()));
        // This one has logged in and out again, and so must fall under the deadline like those
        // that never logged in.
        using var leaver = await SocketClient.LogIn(host.Address, other, timeout, Hostile);
        Assert.IsType<LogoutResult>(await leaver.Exchange(new LogoutRequest().Encode()));
        using var idle = await SocketClient.LogIn(host.Address, player, timeout);

        // The clock stops one second short of the deadline and then moves two, which leaves it one
        // second past.
        await Pass(host, ServerSettings.LoginDeadline - TimeSpan.FromSeconds(1));
        await trickling.SendPart([0x12]);
        // No tick is asked for here, unlike in Pass, so the host has to notice the deadline by
        // itself.
        Clock.Advance(TimeSpan.FromSeconds(2));

        foreach (var closed in new[] { silent, trickling, guest, leaver })
            Assert.Null(await closed.Receive());
        // A whole day without a message must not cost a logged-in player the connection.
        await Pass(host, TimeSpan.FromDays(1));
        Assert.Equal(OperationCode.OperationDone, await idle.ResultOf(new ExtensionRequest(CMD.Booster, new SfsObject())));
    }

    [Fact]
    public async Task An_address_that_has_used_its_share_of_the_server_waits_and_others_do_not()
    {
        const int Logins = 300;
        var (player, hostile) = (NewPlayer(), NewPlayer());
        Restart();
        ServerSettings.LoopTimePerAddress = 5;
        await using var host = await ServerHost.StartAsync(Options);
        using var served = await SocketClient.LogIn(host.Address, player, timeout);
        using var greedy = await SocketClient.LogIn(host.Address, hostile, timeout, Hostile);

        // A login is among the costliest of requests, and the server reads 200 messages a second of a socket.
        var login = new LoginRequest($"{hostile.Id}", hostile.Password, ServiceDefaults.MainZone).Encode();
        // The flood is sent from a task of its own, so that the test can read answers and ask as
        // the other player while it goes on.
        var flooding = Task.Run(async () =>
        {
            for (var sent = 0; sent < Logins; sent++)
                await greedy.Send(login);
        });
        Assert.Equal(OperationCode.OperationDone, await served.ResultOf(new ExtensionRequest(CMD.Booster, new SfsObject())));

        // The flood is still served, however long a loaded machine takes to answer its first login ...
        for (var message = await greedy.Receive(); message is not ExtensionResponse { Cmd: CMD.JoinZone }; message = await greedy.Receive())
            Assert.NotNull(message);

        // ... but then no faster than its share pays for: a few a second, where all would be answered in a moment.
        var (joined, until) = (1, Task.Delay(TimeSpan.FromSeconds(5), timeout));
        // The loop ends when the five seconds are over or the server closes the socket. A receive
        // is started only after the one before it has finished, so no two read the socket at once.
        for (var next = greedy.Receive(); await Task.WhenAny(next, until) == next && await next is { } message; next = greedy.Receive())
            joined += message is ExtensionResponse { Cmd: CMD.JoinZone } ? 1 : 0;
        // At 200 messages a second all 300 logins would be read within 1.5 seconds, so no more
        // than 100 answers in five seconds shows that the share is what holds them back.
        Assert.InRange(joined, 1, Logins / 3);
        Assert.Equal(OperationCode.OperationDone, await served.ResultOf(new ExtensionRequest(CMD.Booster, new SfsObject())));
    }

    [Fact]
    public async Task The_messages_of_addresses_that_have_spent_their_share_wait_behind_the_others()
    {
        // The share is tried by itself first: 200 milliseconds are more than an allowance of 50
        // covers, while an address that was not charged stays free.
        var share = new LoopShare(() => 50);
        share.Charge(Hostile, TimeSpan.FromMilliseconds(200));
        Assert.True(share.IsBusy(Hostile));
        Assert.False(share.IsBusy(IPAddress.Loopback));

        // While the loop is busy, twenty messages of spent addresses wait, and then one of another.
        var data = Directory.CreateDirectory(Path.Combine(Options.DataFolder, "loop")).FullName;
        await using var loop = new ServerLoop(new GameServer(Options with { DataFolder = data }));
        var (busy, free, order) = (new SemaphoreSlim(0), new SemaphoreSlim(0), new List<string>());
        // The first job occupies the loop until it is let go. The test waits for its signal before
        // it queues the rest, so that they pile up and their order is the queue's choice.
        var blocking = loop.Run(() =>
        {
            busy.Release();
            free.Wait(timeout);
        });
        await busy.WaitAsync(timeout);
        // ToList queues the twenty jobs here. Left lazy, they would be queued only by WhenAll,
        // after the loop was let go and behind the other job, and the test would prove nothing.
        var spent = Enumerable.Range(0, 20).Select(at => loop.Run(() => order.Add($"spent {at}"), isLater: true)).ToList();
        var other = loop.Run(() => order.Add("other"));
        free.Release();
        await Task.WhenAll([blocking, other, .. spent]);

        // The other goes first, and the spent ones still have their turn in the order that they came.
        Assert.Equal(["other", .. Enumerable.Range(0, 20).Select(at => $"spent {at}")], order);
    }

    [Fact]
    public async Task Bare_sockets_and_heads_that_never_end_are_dropped_soon()
    {
        await using var host = await ServerHost.StartAsync(Options);
        // The three stop at different stages: before any byte, within the head, and within the
        // body, where one byte of the nine promised has come.
        using var bare = await RawSocket(host.Address, []);
        using var head = await RawSocket(host.Address, "POST /Region HTTP/1.1\r\nHost: a\r\n"u8.ToArray());
        using var body = await RawSocket(host.Address, "POST /Region HTTP/1.1\r\nHost: a\r\nContent-Length: 9\r\n\r\nx"u8.ToArray());

        using var soon = CancellationTokenSource.CreateLinkedTokenSource(timeout);
        // Clock is not moved here, so the limit is 40 seconds of real time for all three together.
        // A socket still open by then cancels the read in Drain and fails the test.
        soon.CancelAfter(TimeSpan.FromSeconds(40));
        foreach (var socket in new[] { bare, head, body })
            await Drain(socket, soon.Token);
    }

    [Fact]
    public async Task Only_the_client_whose_payment_it_is_can_get_its_key_or_settle_it()
    {
        var (payer, thief) = (NewPlayer(), NewPlayer());
        Restart();
        await using var host = await ServerHost.StartAsync(Options);
        using var payerSocket = await SocketClient.LogIn(host.Address, payer, timeout);
        using var thiefSocket = await SocketClient.LogIn(host.Address, thief, timeout, Hostile);
        using var web = new HttpClient(SocketClient.Handler(Hostile)) { BaseAddress = host.Address };
        var (sku, price) = await host.Call(server => (server.Get<ShopFeature>().Tables.Packs[0].Sku, server.Get<ShopFeature>().Tables.Packs[0].Price));

        var ids = new List<int>();
        for (var order = 0; order < 3; order++)
            ids.Add((await Ask(payerSocket, IpgAction.GetPaymentId, new SfsObject().PutString("sku", sku))).GetInt("paymentId"));
        var thiefsOwn = (await Ask(thiefSocket, IpgAction.GetPaymentId, new SfsObject().PutString("sku", sku))).GetInt("paymentId");

        // Neither the ids nor their neighbours give a key away, with whatever token.
        var thiefToken = GatewayToken(thiefSocket.Joined);
        // The last token joins the payer's id to the second part of the thief's own token, to show
        // that the id alone cannot be swapped.
        var tokens = new[] { thiefToken, "dave-gateway-token", "", $"{payer.Id}.{thiefToken.Split('.')[1]}" };
        // Ids handed out by counting up would lie next to each other, and the thief could reach
        // the payer's from its own.
        Assert.DoesNotContain(ids, id => Math.Abs(id - thiefsOwn) < 1000);
        foreach (var token in tokens)
        {
            // Four tokens with five ids each make twenty requests, none of which may yield a key.
            foreach (var id in ids.Concat([thiefsOwn + 1, thiefsOwn - 1]))
                Assert.Null(await RequestKey(token, id));
        }

        // The payer's token gets the key even through the hostile address, so it is the token that
        // decides and not where the request comes from.
        var key = (await RequestKey(GatewayToken(payerSocket.Joined), ids[0], web))!;
        // From here on the thief is given the key itself, and still may not look the payment up,
        // settle it or find it among its own.
        Assert.Equal(GatewayCodes.UnknownPayment, await ResultCode(thiefToken, key));
        var claim = new SfsObject().PutString("PaymentKey", key).PutBool("Successful", true);
        Assert.False((await Ask(thiefSocket, IpgAction.SetPaymentResult, claim)).GetBool("done"));
        Assert.Empty((await Ask(thiefSocket, IpgAction.GetPlayerPaymentKeys, new SfsObject())).GetArray("array"));
        // The payment is still unpaid for its owner, so the thief's claim has changed nothing.
        Assert.Equal(GatewayCodes.NotPaidYet, await ResultCode(GatewayToken(payerSocket.Joined), key));

        async Task<string?> RequestKey(string token, int id, HttpClient? client = null)
        {
            var reply = await Post(client ?? web, WebPaths.PaymentRequest, token, new { SaleKey = id, Amount = price });
            // A missing node reads as null, so a refusal without parameters comes out as no key
            // and does not throw.
            return (string?)reply["Parameters"]?["PaymentKey"];
        }

        async Task<string?> ResultCode(string token, string paymentKey) =>
            (string?)(await Post(web, WebPaths.PaymentGetResult, token, new { PaymentKey = paymentKey }))["Status"]?["Code"];
    }

    [Fact]
    public async Task A_flood_of_reports_and_nonsense_leaves_a_short_log()
    {
        var player = NewPlayer();
        Restart();
        await using var host = await ServerHost.StartAsync(Options);
        using (var flooder = await SocketClient.LogIn(host.Address, player, timeout, Hostile))
        {
            var report = new SfsObject().PutString("message", new string('m', 500)).PutString("detail", new string('d', 500));
            for (var sent = 0; sent < 300; sent++)
            {
                // Reports and unknown commands alternate, and each carries its own number, so that
                // no two are the same and a filter for repeated lines would not be enough.
                var request = sent % 2 == 0
                    ? new ExtensionRequest(CMD.ClientCatchLog, report.PutInt("version", sent))
                    : new ExtensionRequest($"&Made{sent}", new SfsObject());
                await flooder.Send(request.Encode());
            }

            Assert.Equal(OperationCode.OperationDone, await flooder.ResultOf(new ExtensionRequest(CMD.Booster, new SfsObject())));
        }

        // Each new connection with a broken message would cost a line of its own.
        for (var socket = 0; socket < 40; socket++)
        {
            using var breaker = await SocketClient.Open(host.Address, timeout, Hostile);
            // A null reply means that the server has closed the socket over the broken bytes.
            Assert.Null(await breaker.Exchange([0xff, 0x01, 0x02]));
        }

        await Pass(host, TimeSpan.FromMinutes(1));
        // The 300 messages and 40 broken sockets may leave at most twelve warnings, one of which
        // has to tell of lines left out.
        Assert.InRange(Warnings.Count, 2, 12);
        Assert.Contains(Warnings, line => line.StartsWith("Left out ", StringComparison.Ordinal));
    }

    [Fact]
    public async Task One_address_makes_few_accounts_however_many_sockets_it_opens()
    {
        await using var host = await ServerHost.StartAsync(Options);
        var most = ServerSettings.SignUpsPerAddressPerHour;

        var made = 0;
        // Five sign-ups more than allowed are tried. SignUp closes its socket before the next one
        // opens, so the limit on connections does not get in the way.
        for (var socket = 0; socket < most + 5; socket++)
            made += await SignUp(Hostile) ? 1 : 0;
        Assert.Equal(most, made);
        Assert.True(await SignUp(IPAddress.Loopback));

        // The limit is per hour, so once the hour has passed the same address may sign up again.
        Clock.Advance(TimeSpan.FromHours(1));
        Assert.True(await SignUp(Hostile));

        async Task<bool> SignUp(IPAddress from)
        {
            using var guest = await SocketClient.Open(host.Address, timeout, from);
            // The guest login to the register zone goes first, and the sign-up is then sent on the
            // same socket.
            await guest.Exchange(new LoginRequest("", "", ServiceDefaults.RegisterZone).Encode());
            var device = new SfsObject().PutString("deviceId", "x").PutEnum("market", MarketType.GooglePlay);
            var reply = (ExtensionResponse)(await guest.Exchange(new ExtensionRequest(CMD.SignUp, device).Encode()))!;
            return reply.Params.GetBool("success");
        }
    }

    /// <summary>
    /// The action is written into the request that the caller passes in. Any reply but an extension
    /// response, a closed socket included, fails the test.
    /// </summary>
    private static async Task<SfsObject> Ask(SocketClient client, IpgAction action, SfsObject request)
    {
        var reply = await client.Exchange(new ExtensionRequest(CMD.Ipg, request.PutEnum("action", action)).Encode());
        return Assert.IsType<ExtensionResponse>(reply).Params;
    }

    private async Task<JsonNode> Post(HttpClient client, string path, string token, object parameters)
    {
        var body = JsonSerializer.Serialize(new { Identity = new { JsonWebToken = token }, Parameters = parameters });
        using var reply = await client.PostAsync(path, new StringContent(body, Encoding.UTF8, "application/json"), timeout);
        return JsonNode.Parse(await reply.Content.ReadAsStringAsync(timeout))!;
    }

    /// <summary>Moves the clock on, and lets the server do on its loop what that has made due, before the test looks.</summary>
    private async Task Pass(ServerHost host, TimeSpan time)
    {
        Clock.Advance(time);
        // The tick runs on the server's loop, and awaiting the call means that it is over when
        // Pass returns.
        await host.Call(server =>
        {
            server.Tick();
            return true;
        });
    }

    /// <summary>Waits until the host has done what the test waits for, within the test's time.</summary>
    private async Task Until(Func<bool> done)
    {
        while (!done())
            await Task.Delay(10, timeout);
    }

    /// <summary>A TCP socket from the hostile address that has sent the bytes and no more.</summary>
    private async Task<Socket> RawSocket(Uri server, byte[] bytes)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        // Port 0 lets the system choose a free port, so many sockets can share the address.
        socket.Bind(new IPEndPoint(Hostile, 0));
        await socket.ConnectAsync(server.Host, server.Port, timeout);
        if (bytes.Length > 0)
            await socket.SendAsync(bytes, timeout);
        return socket;
    }

    /// <summary>Sees that the server closes a new connection before it reads a byte: the client finds it ended, or reset
    /// before it has seen it made, as happens when the server is quicker than the client.</summary>
    private async Task AssertClosedAtOnce(Func<Task<Socket>> open)
    {
        // Both endings count as closed: a connection made and then ended, and one reset while
        // connecting. If the server keeps the socket open, the timeout cancels the read and the
        // test fails.
        try
        {
            using var socket = await open();
            await Drain(socket, timeout);
        }
        catch (SocketException error) when (error.SocketErrorCode == SocketError.ConnectionReset)
        {
        }
    }

    /// <summary>Reads until the server closes the socket.</summary>
    private static async Task Drain(Socket socket, CancellationToken soon)
    {
        var buffer = new byte[4096];
        try
        {
            // A read of zero bytes is the orderly end of a connection. Bytes that come before it,
            // such as an error reply, are thrown away, and a reset counts as an end too.
            // Cancellation is not caught, so a socket left open fails the caller.
            while (await socket.ReceiveAsync(buffer, soon) > 0)
            {
            }
        }
        catch (SocketException)
        {
        }
    }
}
