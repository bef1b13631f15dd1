using System.Text.Json.Nodes;
using Dave.Configuration;
using Dave.Server;

namespace Dave.Client.Tests;

public sealed class DeviceServicesJourney
{
    /// <summary>
    /// Read from the file at each use, so a later look includes what was reported since. Each line
    /// is a JSON object, shortened to its service and name.
    /// </summary>
    private static List<string> Reported =>
    [
        .. File.ReadLines(AnalyticsFile.Location).Select(line => JsonNode.Parse(line)!)
            .Select(line => $"{line["service"]} {line["name"]}"),
    ];

    [Theory]
    [InlineData(Languages.English)]
    [InlineData(Languages.Persian)]
    public void A_first_start_asks_for_the_permission_and_for_consent_and_the_next_for_neither(Languages language)
    {
        // Built without InMenu, because the questions come before the menu is reached.
        using var game = new GameDriver(new() { Language = language, Player = Players.Seasoned, AsksDeviceQuestions = true });
        game.Until("notifTitle");
        // Escape must not answer the question: two seconds later consent has still not been asked
        // for.
        game.Press(Key.Escape);
        game.Wait(2);
        game.Shot("services/permission");
        Assert.False(game.Sees("consentTitle"));
        game.Tap("notifAllow");

        game.Until("consentTitle");
        game.Wait(0.6f);
        game.Shot("services/consent");
        game.Tap("consentRefuse");
        game.UntilScene(SceneNames.Menu);
        // False is a refusal; null, as in the Myket test, means that no choice was made.
        Assert.False(ConsentPlatform.Choice);
        // Compared as text, so the order of the fields and their names are part of the stored
        // format.
        Assert.Equal("""{"SentNotifIds":[],"Initialized":true,"PermissionStatus":1}""", Prefs.GetString("sentNotifIds"));

        // Reaching the menu is the check itself, since nothing here would answer a question that
        // came again.
        game.RestartToMenu();
    }

    [Fact]
    public void Myket_asks_no_consent_and_a_refused_permission_schedules_nothing()
    {
        using var game = new GameDriver(
            new() { Settings = Settings.From(("market", "Myket")), Player = Players.Seasoned, AsksDeviceQuestions = true });
        game.Tap("notifDeny");
        game.UntilScene(SceneNames.Menu);
        Assert.Null(ConsentPlatform.Choice);

        // Disposing counts as leaving, the moment at which reminders would be stored if they were
        // permitted.
        Game.Current.Dispose();
        Assert.Empty(NotificationHandler.Stored);
    }

    [Fact]
    public void Reminders_are_scheduled_on_leaving_and_cancelled_on_return()
    {
        using var game = GameDriver.InMenu(arrange: Players.WithOffers);
        Game.Current.SetMinimised(true);
        var evening = Assert.Single(NotificationHandler.Stored, notice => notice.Text.Contains("heroes"));
        Assert.InRange(evening.FireTime.LocalDateTime.Hour, 19, 20);
        Game.Current.SetMinimised(false);
        Assert.Empty(NotificationHandler.Stored);

        Game.Current.SetMinimised(true);
        // 23 hours are the 82,800 seconds of one reminder's delay, so it falls due while the game
        // is minimised.
        game.Clock.Advance(TimeSpan.FromHours(23));
        game.Wait(1);
        Assert.Single(game.Notices, "Up for a Dave match?");
        Game.Current.SetMinimised(false);

        PlayerData.Level = GameValues.MinimumLevelForPlinko;
        // Read before the game is disposed, on the same clock the delays are measured against.
        long offerSeconds = Offers.GetOffer(1).RemainingTime;
        Game.Current.Dispose();
        double[] delays =
            [.. NotificationHandler.Stored.Select(notice => (notice.FireTime - game.Clock.GetUtcNow()).TotalSeconds)];
        // In stored order: 65 minutes, 23 hours, 7 days, 30 days, and an hour before the offer
        // ends. Further reminders may follow these five.
        Assert.Equal([3900, 82_800, 604_800, 2_592_000, offerSeconds - 3600], delays[..5]);

        // What fell due while the game was closed is not shown at the next start.
        int shown = game.Notices.Count;
        // Two days take the clock past the first two delays, so there is something due that the
        // next start must drop.
        game.Clock.Advance(TimeSpan.FromDays(2));
        game.Restart();
        Assert.Empty(NotificationHandler.Stored);
        Assert.Equal(shown, game.Notices.Count);
    }

    [Fact]
    public void Every_running_offer_is_reminded_of_an_hour_before_it_ends_the_repeatable_one_too()
    {
        using var game = GameDriver.InMenu(arrange: Players.WithOffers);
        // Put into the server's account, so the client has to restart before it knows the offer.
        game.EditAccount(account => account.State<ShopState>().Offers[5] = new PlayerOffer(5, game.Server.Core.Now, BuyCount: 0));
        game.RestartToMenu();
        // An offer with an hour or less to run is left out, because its moment for a reminder has
        // passed.
        string[] reminders = [.. Offers.Instance.OffersData.Values.Where(offer => offer.ShouldShow && offer.RemainingTime > 3600)
            .Select(offer => MultiLanguage.Get($"offer1HNotif{offer.ID}"))];

        Game.Current.SetMinimised(true);
        // Without this the check below would pass even if the repeatable offer were missing from
        // the list.
        Assert.Contains(MultiLanguage.Get("offer1HNotif5"), reminders);
        Assert.All(reminders, text => Assert.Single(NotificationHandler.Stored, notice => notice.Text == text));
    }

    [Theory]
    [InlineData(Languages.English)]
    [InlineData(Languages.Persian)]
    public void A_rewarded_ad_pays_only_when_it_is_watched_to_its_end(Languages language)
    {
        using var game = GameDriver.InMenu(language, account => account.Player.Level = 10);
        int tokens = PlayerData.PlinkoCoin;
        game.Tap("homePlinko");
        game.UntilScene(SceneNames.Plinko);
        game.Tap("PlinkoAd");
        game.Tap("RewardedAdScreen/Close");
        game.Until(MultiLanguage.Get("adVideoNotFinished"));
        game.Tap("Popup/Ok");
        Assert.Equal(tokens, PlayerData.PlinkoCoin);

        game.Wait(2);
        game.Tap("PlinkoAd");
        game.Wait(2);
        game.Shot("services/rewarded");
        // With the two seconds waited before, the ad runs for about five seconds until its reward
        // can be collected.
        Assert.InRange(game.Until("adCollect"), 2.8f, 3.4f);
        game.Wait(0.5f);
        game.Shot("services/rewarded-done");
        game.Tap("adCollect");
        game.Until(() => PlayerData.PlinkoCoin == tokens + 1);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_build_decides_what_a_first_start_reports(bool isPublishBuild)
    {
        var settings = Settings.From(("connection:publishBuild", $"{isPublishBuild}"));
        using var game = GameDriver.InMenu(new DriverOptions { Settings = settings });
        string[] published =
        [
            "AppMetrica activate", "GameAnalytics initialize", "Metrix initialize", "GameAnalytics design",
            "GameAnalytics dimension01", "AppMetrica first_open", "AppsFlyer start", "Facebook activate_app",
        ];
        // A publish build may report more after these, so only the beginning is compared; the
        // other build must report nothing beyond its two lines.
        if (isPublishBuild)
            Assert.Equal(published, Reported[..published.Length]);
        else
            Assert.Equal(["AppMetrica activate", "AppMetrica first_open"], Reported);

        game.RestartToMenu();
        // The file keeps the lines of both starts, so a first_open sent again would be found
        // twice.
        Assert.Single(Reported, "AppMetrica first_open");
    }
}
