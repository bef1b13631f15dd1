/*
 * Checks that the push token and the install campaign reach the server once each, through
 * restarts, lost connections and a refused push host. The tests count requests on the driver's
 * network, since a repeated report would leave the stored data unchanged and go unnoticed. The
 * token that the client remembers as reported is compared with the current one.
 */
using Dave.Configuration;
using Dave.Server;

namespace Dave.Client.Tests;

public sealed class RegistrationTests
{
    [Fact]
    public void The_push_token_and_the_campaign_are_reported_until_the_server_has_them()
    {
        var settings = Settings.From(("analytics:campaign", "spring"), ("analytics:source", "poster"));
        using var game = GameDriver.InMenu(new DriverOptions { Settings = settings });
        // The second login would report again if the first success had not been remembered.
        game.RestartToMenu();

        Assert.Equal(PushMessaging.GetToken(), PushNotif.GetPlayerFcmToken());
        var devices = game.ReadAccount(_ => game.Server.Core.Store.All<PushDevice>());
        Assert.Equal(PushMessaging.GetToken(), Assert.Single(devices).Document.Token);
        Assert.Equal("spring", game.ReadAccount(account => account.State<InstallState>().Campaign));
        Assert.Single(game.Network.Requests(CMD.ReportFCM));
        Assert.Single(game.Network.Requests(CMD.SourceCampaign));
    }

    [Fact]
    public void Retries_while_the_server_is_down_wait_for_the_next_login_and_report_a_new_token_once()
    {
        using var game = GameDriver.InMenu();
        game.Until(() => game.Network.Requests(CMD.ReportFCM).Count == 1);

        PushMessaging.DeleteToken();
        game.Server.Stop();
        game.Tap("Yes");
        for (var retry = 0; retry < 2; retry++)
        {
            game.Until("Retry");
            game.Wait(1);
            // The first retry meets a server that is still down, and only the second can succeed.
            if (retry == 1)
                game.Server.Start();
            game.Tap("Retry");
        }

        game.UntilScene(SceneNames.Menu);
        game.Wait(2);
        // One request for the first token and one for the new: the failed retries must not leave
        // extra reports behind.
        Assert.Equal(2, game.Network.Requests(CMD.ReportFCM).Count);
        Assert.Empty(game.Network.Requests(CMD.ClientCatchLog));
        game.RestartToMenu();
        Assert.Equal(PushMessaging.GetToken(), PushNotif.GetPlayerFcmToken());
    }

    [Fact]
    public void A_push_host_without_TLS_is_not_sent_the_token_but_the_game_server_still_is()
    {
        // The scheme is plain http, which is what keeps the token from being sent to this host.
        var settings = Settings.From(("notifications:pushHost", "http://push.invalid"));
        using var game = new GameDriver(new() { Settings = settings, Player = Players.Seasoned });
        game.ExpectError("ReportNewDeviceFailed");
        game.Until(() => game.Network.Requests(CMD.ReportFCM).Count == 1);

        Assert.DoesNotContain(game.Network.WebCalls, call => call.Path == WebPaths.ReportNewDevice);
        // The refusal is logged to the game server, and just once.
        Assert.Single(game.Network.Requests(CMD.ClientCatchLog));
    }
}
