/*
 * Tests how SfsManager treats requests that are repeated, queued, or made without a connection.
 * The constructor swaps the menu for an empty scene and then clears the record of sent requests,
 * so a test counts only its own. The callbacks add their names to the answered list, which thus
 * shows who got a reply and in what order. Send, Queue, Ping and Lose are the steps that the tests
 * share.
 */
namespace Dave.Client.Tests;

/// <summary>The request API, in an empty scene so that no screen's own requests and questions get in the way.</summary>
public sealed class RequestTests : IDisposable
{
    private const string Cmd = CMD.Booster;

    private readonly GameDriver game = GameDriver.InMenu();
    private readonly List<string> answered = [];

    public RequestTests()
    {
        Scenes.Register("Empty", _ => { });
        Scenes.Load("Empty");
        // The menu must be gone before the record is cleared, or its last requests would be
        // counted.
        game.Wait(0.1f);
        game.Network.Sent.Clear();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_second_unanswered_request_is_dropped_and_reported_but_a_callback_may_send_again()
    {
        game.ExpectError("Was Sent Multiple Times");
        // When the callback runs, its command must already count as answered, or the request it
        // sends would be dropped as a repetition. The first request notes no name of its own.
        SfsManager.SendExtensionRequest(Cmd, new SfsObject(), _ => Send("from the callback"));
        Send("duplicate");
        game.Wait(0.1f);

        Assert.Equal(["from the callback"], answered);
        var report = Assert.Single(game.Network.Requests(CMD.ClientCatchLog));
        Assert.Equal($"Request {Cmd} Was Sent Multiple Times", report.GetString("detail"));
    }

    [Fact]
    public void Queued_requests_outlast_a_lost_connection_and_leave_one_reply_apart()
    {
        Lose();
        foreach (var name in (string[])["a", "b", "c"])
            SfsManager.QueueExtensionRequest(Cmd, new SfsObject(), _ => answered.Add(name));
        game.Wait(1);
        // Queuing neither sends nor opens a connection by itself.
        Assert.Empty(game.Network.Sent);

        // A request that is sent, not queued, brings the line back, and the queue then follows in
        // its order.
        Ping();
        game.Wait(1);
        Assert.Equal(["a", "b", "c"], answered);
    }

    [Fact]
    public void A_retry_starts_with_an_empty_book_though_a_request_that_waits_for_the_login_goes_out()
    {
        Lose();
        Queue("queued");
        game.Server.Stop();
        Send("waiting");
        game.Until("Retry");
        Assert.False(SfsManager.CanSendRequest(Cmd));

        // Whether the waiting request is still in the book or already on its way as the login scene starts depends on the
        // frame in which the line comes back, so the book is read once it has been answered.
        game.Server.Start();
        game.Tap("Retry");
        game.UntilScene(SceneNames.Menu);
        game.Wait(1);
        // The name "queued" must be missing, as the retry has emptied the queue; only the request
        // that was waiting for the login is answered.
        Assert.Equal(["waiting"], answered);
        Assert.True(SfsManager.CanSendRequest(Cmd));
    }

    [Fact]
    public void Requests_without_a_connection_share_one_attempt_whose_panel_goes_with_it()
    {
        game.ExpectError("Was Sent Multiple Times");
        Lose();
        var sockets = game.Network.SocketsOpened;
        game.Network.IsStalled = true;
        Send("waited");
        // Has the same command as the one still waiting, so it is dropped and reported. The ping
        // further down is another command and joins the attempt that is under way.
        Send("dropped");
        game.Wait(1);
        Ping();
        Assert.True(DialogManager.Instance.IsWaiting);
        Assert.False(SfsManager.CanSendRequest(Cmd));

        game.Network.IsStalled = false;
        game.Wait(0.2f);
        Assert.Equal(["waited"], answered);
        Assert.Single(game.Network.Requests(CMD.ClientCatchLog));
        // Three requests were made without a line, yet only one socket more was opened.
        Assert.Equal(sockets + 1, game.Network.SocketsOpened);
        Assert.False(DialogManager.Instance.IsWaiting);
    }

    [Fact]
    public void A_stopped_server_gives_one_question_and_Retry_goes_straight_back_to_the_menu()
    {
        game.Server.Stop();
        // The requests come half a second apart, so the later ones find the question of the first
        // already open and must not add another.
        for (var request = 0; request < 3; request++)
        {
            game.Wait(0.5f);
            Ping();
        }

        game.Wait(0.5f);
        Assert.Single(Game.Current.Root.FindAll<Popup>());

        game.Server.Start();
        game.Tap("Retry");
        game.Until(() => DialogManager.Instance.ChangingScene);
        // Looked at while the scene is still changing, since a loading screen would show on the
        // way and not in the menu.
        Assert.False(game.Sees("Loading"));
        game.UntilScene(SceneNames.Menu);
    }

    [Fact]
    public void A_reply_skips_a_screen_that_is_gone_and_survives_a_listener_that_throws()
    {
        game.ExpectError("listener");
        SfsManager.OnExtensionResponseAction += (_, _) => throw new InvalidOperationException("listener");
        var screen = new Asker(answered);
        Scenes.Current.Add(screen);

        screen.Ask("alive");
        game.Wait(0.1f);
        screen.Ask("gone");
        // Destroyed before a frame has passed, so the reply finds its screen gone. The callback is
        // left out, yet the command must be free again.
        screen.Node.Destroy();
        game.Wait(0.1f);

        Assert.Equal(["alive"], answered);
        Assert.True(SfsManager.CanSendRequest(Cmd));
    }

    [Fact]
    public void Pings_go_out_only_with_the_focus()
    {
        game.Wait(SfsManager.Settings.PingDelay);
        // Two ping delays pass, one with the focus and one without, and only the first may bring a
        // ping.
        Game.Current.SetFocus(false);
        game.Wait(SfsManager.Settings.PingDelay);
        Assert.Single(game.Network.Requests(CMD.PingRequest));
    }

    [Fact]
    public void The_driver_notices_coins_that_the_server_never_gave()
    {
        // Raises the coins in the client only, which the driver must notice when it is disposed
        // of. xUnit disposes of the test afterwards, so a second Dispose must not throw again.
        PlayerData.Coin++;
        Assert.Contains("coins", Assert.Throws<DriverException>(game.Dispose).Message);
    }

    private void Queue(string name) => SfsManager.QueueExtensionRequest(Cmd, new SfsObject(), _ => answered.Add(name));

    private static void Ping() => SfsManager.SendExtensionRequest(CMD.PingRequest, new SfsObject());

    private void Send(string name) => SfsManager.SendExtensionRequest(Cmd, new SfsObject(), _ => answered.Add(name));

    private void Lose()
    {
        game.Network.Cut();
        // The client notices the cut only as frames pass, so a request sent earlier could still
        // count as sent over a live line.
        game.Until(() => !SfsManager.IsConnected);
    }

    /// <summary>
    /// Sends from inside a component, so that the callback has an owner that can be destroyed while
    /// the reply is on its way.
    /// </summary>
    private sealed class Asker(List<string> answered) : Component
    {
        public void Ask(string name) => SfsManager.SendExtensionRequest(Cmd, new SfsObject(), _ => answered.Add(name));
    }
}
