/*
 * Starts a ServerHost on the test's own folder and talks to it over real connections, through
 * SocketClient for the game protocol and HttpClient for the web services. The host opens the
 * folder itself, so a test that first makes players on the in-process Server has to call Restart
 * before it starts the host. Waits and measurements run on real time, not on the virtual clock,
 * and a connection that the server has ended shows as a null message.
 */
using System.Diagnostics;
using System.Net;

namespace Dave.Server.Tests;

/// <summary>The host, over real sockets.</summary>
public sealed class SocketTests : ServerTest
{
    /// <summary>
    /// Bounds a whole test: xUnit makes a new instance for each one, so the 60 seconds start
    /// afresh, and a reply that does not come cancels the wait instead of hanging the run.
    /// </summary>
    private readonly CancellationToken timeout = new CancellationTokenSource(TimeSpan.FromSeconds(60)).Token;

    [Fact]
    public async Task Bad_clients_are_refused_while_a_good_one_is_served()
    {
        var (good, bad) = (NewPlayer(), NewPlayer());
        // Closes the in-process server so that the host can open its folder; both players stay in
        // the store.
        Restart();
        await using var host = await ServerHost.StartAsync(Options);
        using var served = await SocketClient.LogIn(host.Address, good, timeout);

        using var stranger = await SocketClient.Open(host.Address, timeout);
        var refusal = await stranger.Exchange(new LoginRequest($"{good.Id}", "guess", ServiceDefaults.MainZone).Encode());
        Assert.Equal(new LoginError(LoginError.BadCredentials), refusal);
        // A refused login leaves the connection open but without a player, so the request is still
        // answered, with an error.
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
            // The same account logs in anew for each offence, so losing one connection must not
            // bar it from the next.
            using var offender = await SocketClient.LogIn(host.Address, bad, timeout);
            Assert.Null(await offender.Exchange(offence));
            Assert.Equal(OperationCode.OperationDone, await AskForBooster(served));
        }
    }

    [Fact]
    public async Task A_flood_is_slowed_down_and_loses_nothing()
    {
        const int Flood = 450;
        await using var host = await ServerHost.StartAsync(Options);
        var began = Stopwatch.StartNew();
        using var socket = await SocketClient.Open(host.Address, timeout);

        // Each exchange waits for its reply before the next is sent, so a dropped request would
        // fail here.
        for (int sent = 0; sent < Flood; sent++)
            Assert.IsType<LogoutResult>(await socket.Exchange(new LogoutRequest().Encode()));

        // 450 replies in over 1.5 seconds means fewer than 300 a second. With no upper bound but
        // the timeout, a slow machine does no harm.
        Assert.True(began.Elapsed.TotalSeconds > 1.5);
    }

    [Fact]
    public async Task The_web_services_share_the_port_and_stopping_ends_the_sockets()
    {
        var host = await ServerHost.StartAsync(Options);
        using var socket = await SocketClient.Open(host.Address, timeout);
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = host.Address };

        using var region = await http.PostAsync(host.Address + WebPaths.Region, new StringContent("DeviceId=a"), timeout);
        Assert.Contains("Germany", await region.Content.ReadAsStringAsync(timeout));
        using var tooLong = new ByteArrayContent(new byte[Message.MaxRequestBytes + 1]);
        using var flood = await http.PostAsync(WebPaths.Region, tooLong, timeout);
        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, flood.StatusCode);

        await host.DisposeAsync();
        Assert.Null(await socket.Receive());
    }

    [Fact]
    public async Task The_services_read_the_address_as_it_was_sent()
    {
        await using var host = await ServerHost.StartAsync(Options);
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = host.Address };

        Assert.Contains("\"success\":true", await Coordinate(ServiceDefaults.ApiPass));
        Assert.Contains("\"success\":false", await Coordinate(ServiceDefaults.ApiPass + " +&"));
        // The address already ends in a slash when printed, so this path begins with two.
        using var doubled = await http.GetAsync($"{host.Address}/content/3/catalogue.json", timeout);
        Assert.True(doubled.IsSuccessStatusCode);

        async Task<string> Coordinate(string pass)
        {
            // Escaped, the added " +&" travels as "%20%2B%26" and stays part of the pass, which
            // must then be wrong; a bare "&" would end the value.
            var query = $"?ApiPass={Uri.EscapeDataString(pass)}&GameName=Dave&ClientVersion=7&Market=Myket";
            using var reply = await http.PostAsync(WebPaths.Coordinator + query, new StringContent(""), timeout);
            return await reply.Content.ReadAsStringAsync(timeout);
        }
    }

    [Fact]
    public async Task A_store_that_is_not_a_database_stops_the_start_with_what_is_wrong()
    {
        await File.WriteAllTextAsync(Path.Combine(Options.DataFolder, "server.db"), new string('x', 5000), timeout);

        var refused = await Assert.ThrowsAsync<InvalidDataException>(() => ServerHost.StartAsync(Options));
        Assert.Contains("not a database", refused.Message);
    }

    [Fact]
    public async Task Content_is_served_while_the_game_is_busy()
    {
        await using var host = await ServerHost.StartAsync(Options);
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = host.Address };
        using var busy = new ManualResetEventSlim();
        // Holds the game until busy is set. If content had to wait for the game, the replies would
        // come only after these 30 seconds, and blocked would be complete by the check below.
        var blocked = host.Call(_ => busy.Wait(TimeSpan.FromSeconds(30)));
        try
        {
            var files = Enumerable.Range(0, 8).Select(_ => http.GetAsync("/content/3/catalogue.json", timeout));
            Assert.All(await Task.WhenAll(files), reply => Assert.True(reply.IsSuccessStatusCode));
            Assert.False(blocked.IsCompleted);
        }
        finally
        {
            busy.Set();
        }

        // Leaving the method disposes busy, so the call that waits on it has to end first.
        await blocked;
    }

    private static Task<OperationCode?> AskForBooster(SocketClient client) =>
        client.ResultOf(new ExtensionRequest(CMD.Booster, new SfsObject()));
}
