/*
 * Starts the game against a server that is closed, wants a newer version, is stopped or silent, or
 * answers with nonsense, and checks what the player can still do. Server settings, InterceptWeb
 * and InterceptMessage supply the faults, the last one for messages that follow the web calls.
 * Faults that a retry can overcome go through RestartAndRetry, which needs the fault in place
 * beforehand and gets the action that removes it. The driver is not yet in the menu when a test
 * begins, so a test that needs that must wait for it.
 */
using System.Net;
using System.Text;
using Dave.Server;

namespace Dave.Client.Tests;

/// <summary>Whatever the server says or fails to say before the game is in, the player is left with a way on.</summary>
public sealed class DiscoveryTests : IDisposable
{
    /// <summary>
    /// Above the version of the game under test, so a limit set to it makes that version too old.
    /// </summary>
    private const int FutureVersion = 9999;

    private readonly GameDriver game = new(new() { Player = Players.Seasoned });

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(true, false, "Servers are under maintenance, please try later")]
    [InlineData(false, true, "All servers are full, please try again in a few minutes")]
    public void A_closed_server_leaves_only_Exit(bool maintenance, bool full, string notice)
    {
        (game.Server.Settings.Maintenance, game.Server.Settings.Full) = (maintenance, full);
        // The version is too old as well, so the notice of the closed server must win over the
        // demand for an update.
        game.Server.Settings.HardVersionLimit = FutureVersion;
        game.Restart();
        game.Until(notice);

        var sockets = game.Network.SocketsOpened;
        // Neither a request nor the back key may start a new connection behind the notice; the
        // count of sockets at the end covers both.
        SfsManager.SendExtensionRequest(CMD.PingRequest, new SfsObject());
        game.Press(Key.Escape);
        game.Tap("Exit");
        Assert.True(Game.Current.QuitRequested);
        Assert.Equal(sockets, game.Network.SocketsOpened);
    }

    /// <summary>
    /// Null stands for the back key, which must count as "No": the player gets in and no link is
    /// opened.
    /// </summary>
    [Theory]
    [InlineData("Yes", 1)]
    [InlineData("No", 0)]
    [InlineData(null, 0)]
    public void An_offered_update_lets_the_player_in_whatever_the_answer(string? button, int links)
    {
        game.Server.Settings.SoftVersionLimit = FutureVersion;
        game.Restart();
        game.Until(ConnectionMessages.SoftUpdateMessage);
        game.Wait(0.5f);
        game.Shot("login/update");
        if (button is null)
            game.Press(Key.Escape);
        else
            game.Tap(button);

        game.UntilScene(SceneNames.Menu);
        Assert.Equal(links, game.OpenedLinks.Count);
    }

    /// <summary>
    /// Update is tapped twice, so the store link is opened twice, while a file address or a bare
    /// path is not opened at all. In each case the button must stay and the player must not get in.
    /// </summary>
    [Theory]
    [InlineData("bazaar://details?id=dave", 2)]
    [InlineData("file:///etc/passwd", 0)]
    [InlineData("/usr/bin/xterm", 0)]
    public void A_required_update_keeps_asking_and_opens_only_safe_links(string link, int opened)
    {
        (game.Server.Settings.HardVersionLimit, game.Server.Settings.UpdateLink) = (FutureVersion, link);
        game.Restart();
        game.Tap("Update");
        game.Tap("Update");

        game.Until(() => game.CanTap("Update"));
        Assert.Equal(opened, game.OpenedLinks.Count);
        Assert.False(SfsManager.IsConnected);
    }

    [Theory]
    [InlineData(WebPaths.Lookup, """{ "Parameters": { "ServerList": [{ "Address": "127.0.0.1" }] } }""")]
    [InlineData(WebPaths.Lookup, "<html>")]
    [InlineData(WebPaths.CoordinatorExternal, """{ "success": false }""")]
    [InlineData(WebPaths.CoordinatorExternal, """{ "success": true, "port": { "port": 9340, "updateState": 7 } }""")]
    [InlineData(WebPaths.CoordinatorExternal, """{ "success": true, "port": { "port": 1 } }""")]
    public void A_useless_web_reply_ends_in_one_retry_question(string path, string body)
    {
        // Only the call to the given path gets the useless body; the others reach the server, so
        // the start fails at just that step.
        game.Network.InterceptWeb = address =>
            address.AbsolutePath == path ? new WebReply(Encoding.UTF8.GetBytes(body), "") : null;
        RestartAndRetry(mend: () => game.Network.InterceptWeb = null);
    }

    [Fact]
    public void So_does_a_stopped_server()
    {
        // Lets the first start finish, so that the fault meets only the restart.
        game.UntilScene(SceneNames.Menu);
        game.Server.Stop();
        RestartAndRetry(game.Server.Start);
    }

    [Fact]
    public void So_does_a_silent_one()
    {
        game.UntilScene(SceneNames.Menu);
        // A stalled line does not refuse anything either, so the question can come only from the
        // game's own time-out.
        game.Network.IsStalled = true;
        RestartAndRetry(() => game.Network.IsStalled = false);
    }

    [Theory]
    [InlineData("never comes")]
    [InlineData("is refused for now")]
    [InlineData("cannot be applied")]
    public void So_does_a_login_reply_that(string fault)
    {
        game.ExpectError("gameValues");
        // The arms are tried from the top. The first swallows only extension replies, the second
        // turns whatever arrives into a refusal, and the third is left for "cannot be applied",
        // where a bare number takes the place of the game values. Other messages pass unchanged.
        game.Network.InterceptMessage = message => (fault, message) switch
        {
            ("never comes", ExtensionResponse) => null,
            ("is refused for now", _) => new LoginError("The zone is not open"),
            (_, ExtensionResponse reply) => reply with { Params = reply.Params.PutInt("gameValues", 1) },
            _ => message,
        };
        RestartAndRetry(() => game.Network.InterceptMessage = null);
    }

    /// <summary>
    /// With a working report, the region "Iran" leads to the GPZarinpal market and the inner
    /// coordinator; with a failing one the market stays GooglePlay and the external coordinator is
    /// asked.
    /// </summary>
    [Theory]
    [InlineData(false, WebPaths.Coordinator, MarketType.GPZarinpal)]
    [InlineData(true, WebPaths.CoordinatorExternal, MarketType.GooglePlay)]
    public void A_Google_Play_build_learns_its_region_once_for_good(bool reportFails, string path, MarketType market)
    {
        game.Server.Settings.Region = "Iran";
        if (reportFails)
        {
            // A report that cannot be made counts as one from outside Iran.
            game.ExpectError("Error: ");
            game.Network.InterceptWeb = address =>
                address.AbsolutePath.EndsWith(WebPaths.Region, StringComparison.Ordinal)
                    ? WebReply.Error(HttpStatusCode.ServiceUnavailable) : null;
        }

        // A new profile has no region stored yet, so this start has to make the report.
        game.SwitchProfile("region", Players.Seasoned);
        game.UntilScene(SceneNames.Menu);
        Assert.Equal($"{market}", game.Network.WebCalls.Last(call => call.Path == path).Field("Market"));

        var reports = game.Network.WebCalls.Count(call => call.Path == WebPaths.Region);
        // From here on a report would succeed, so the same market and an unchanged count show that
        // even a failed report is not repeated.
        game.Network.InterceptWeb = null;
        game.RestartToMenu();
        Assert.Equal(market, SfsManager.CurrentMarket);
        Assert.Equal(reports, game.Network.WebCalls.Count(call => call.Path == WebPaths.Region));
    }

    private void RestartAndRetry(Action mend)
    {
        game.Restart();
        game.Until("Retry");
        // Leaves time for a second question to turn up, which the next check would catch.
        game.Wait(1);
        Assert.Single(Game.Current.Root.FindAll<Popup>());

        // The fault must be gone before the tap, since a single Retry has to lead all the way to
        // the menu.
        mend();
        game.Tap("Retry");
        game.UntilScene(SceneNames.Menu);
    }
}
