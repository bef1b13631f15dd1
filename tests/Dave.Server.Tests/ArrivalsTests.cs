using System.Net;

namespace Dave.Server.Tests;

/// <summary>Players arriving in a wave, each signing up or logging in, which builds the whole login reply on the loop.</summary>
public sealed class ArrivalsTests : ServerTest
{
    private const int Arrivals = 12;

    private readonly CancellationToken timeout = new CancellationTokenSource(TimeSpan.FromSeconds(60)).Token;

    [Theory]
    [InlineData("login")]
    [InlineData("sign-up")]
    public async Task A_wave_of_arrivals_waits_behind_the_players_who_are_in(string arriving)
    {
        // Shares of the loop so large that only the arrivals' own lane can put their messages behind.
        ServerSettings.LoopTimePerAddress = 1_000_000;
        var accounts = Enumerable.Range(0, Arrivals).Select(_ => NewPlayer()).ToList();
        var player = NewPlayer();
        Restart();
        await using var host = await ServerHost.StartAsync(Options);
        using var playing = await SocketClient.LogIn(host.Address, player, timeout);
        var sockets = new List<SocketClient>();
        foreach (var (account, at) in accounts.Select((account, at) => (account, at)))
        {
            var socket = await SocketClient.Open(host.Address, timeout, IPAddress.Parse($"127.0.3.{at + 1}"));
            sockets.Add(socket);
            if (arriving == "sign-up")
                await socket.Exchange(new LoginRequest("", "", ServiceDefaults.RegisterZone).Encode());
        }

        // The loop is held while the arrivals ask, and then the player: all of them wait for it together.
        List<string> ran = [];
        host.WatchLoop(run => ran.Add(run.What));
        using var release = new ManualResetEventSlim();
        var held = host.Call(_ =>
        {
            release.Wait(timeout);
            return true;
        });
        SpinWait.SpinUntil(() => host.WaitingOnLoop == 0, TimeSpan.FromSeconds(30));
        var replies = sockets.Select((socket, at) => socket.Exchange(arriving == "sign-up"
            ? new ExtensionRequest(CMD.SignUp, new SfsObject().PutString("deviceId", "test").PutEnum("market", MarketType.GooglePlay)).Encode()
            : new LoginRequest($"{accounts[at].Id}", accounts[at].Password, ServiceDefaults.MainZone).Encode())).ToList();
        SpinWait.SpinUntil(() => host.WaitingOnLoop == Arrivals, TimeSpan.FromSeconds(30));
        var turn = playing.Request(CMD.Booster, new SfsObject());
        SpinWait.SpinUntil(() => host.WaitingOnLoop == Arrivals + 1, TimeSpan.FromSeconds(30));
        release.Set();
        await held;
        await turn;
        await Task.WhenAll(replies);
        await host.Call(_ =>
        {
            host.WatchLoop(null);
            return true;
        });

        Assert.Equal(Arrivals, ran.Count(what => what == arriving));
        Assert.True(ran.IndexOf(CMD.Booster) < ran.IndexOf(arriving), string.Join(", ", ran));
        sockets.ForEach(socket => socket.Dispose());
    }
}
