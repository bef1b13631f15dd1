/*
 * Checks rewarded ads, native ads and the house ads behind them, with failures switched on and off
 * through AdSettings. Start builds a game with an empty scene, applies a login by hand and sets
 * the odds for the network, while Request turns the two callbacks of a rewarded ad into one return
 * value. One test leaves out the login on purpose, and another uses the full menu because it needs
 * the ad that the menu keeps.
 */
namespace Dave.Client.Tests;

public sealed class AdTests
{
    [Theory]
    [InlineData(100, AdNetwork.Admob)]
    [InlineData(0, AdNetwork.Adivery)]
    public void Every_request_is_answered_through_a_failure_and_each_ad_shows_once(int chance, AdNetwork network)
    {
        using var game = Start(chance);
        Platform.Settings.Get<AdSettings>().Fail = true;
        Assert.IsType<string>(Request(game, AdIdentifier.Plinko));

        Platform.Settings.Get<AdSettings>().Fail = false;
        // This ad is left unshown, so the next request has to be answered even though an earlier
        // ad was not used.
        Assert.IsAssignableFrom<GenericRewardedAd>(Request(game, AdIdentifier.Plinko));
        var ad = Assert.IsAssignableFrom<GenericRewardedAd>(Request(game, AdIdentifier.Plinko));
        Assert.Equal((network, true), (ad.AdNetwork, ad.CanShowAd()));

        var outcomes = new List<string>();
        ad.ShowAd(() => outcomes.Add("reward"), () => outcomes.Add("closed"));
        game.Wait(1);
        game.Press(Key.Escape);
        game.Press(Key.Escape);
        // Leaving after one second earns no reward, and the second Escape must not report the
        // closing again.
        Assert.Equal(["closed"], outcomes);
        Assert.False(ad.CanShowAd());
        Assert.True(Assert.IsAssignableFrom<GenericRewardedAd>(Request(game, AdIdentifier.Plinko)).CanShowAd());
    }

    [Fact]
    public void A_request_fails_before_the_login_and_for_a_placement_without_a_row()
    {
        using var game = new GameDriver(new() { Scene = _ => { } });
        Assert.Equal("Ad Network Not Initialized", Request(game, AdIdentifier.Plinko));
        // Initialising gets past the first error, but without a login there are no ad rows, so the
        // error now names the placement.
        AdsManager.Initialize();
        Assert.Contains("Plinko", Assert.IsType<string>(Request(game, AdIdentifier.Plinko)));
    }

    [Theory]
    [InlineData(Languages.English, 100)]
    [InlineData(Languages.Persian, 0)]
    public void Every_house_ad_fits_every_shape_and_a_click_leads_to_its_page(Languages language, int chance)
    {
        using var game = Start(chance, language);
        var ads = HouseAd.All;
        Scenes.Current.Add(Ui.Backdrop("Backgrounds/Meadow"), Ui.Column(
            Ui.Column(ads.Select(_ => new NativeAdSetter(AdIdentifier.Tournament))).FillWidth().Spaced(32),
            Ui.Grid(3, 310, 390, ads.Take(3).Select(_ => new NativeAdSetter(AdIdentifier.Shop, AdShape.Cell))),
            new NativeAdSetter(AdIdentifier.InGame, AdShape.Strip)).Wide(980).Spaced(32));
        game.Wait(1);
        game.Shot("services/native");
        // The AdChoices mark belongs to the Admob form, so it shows at odds of 100 and is missing
        // at 0.
        Assert.Equal(chance == 100, game.Sees("AdChoices"));

        game.Tap("AdAction");
        game.Until("HouseAdPage");
        Assert.Single(File.ReadLines(AnalyticsFile.Location), line => line.Contains("Clicked"));
        foreach (var ad in ads)
        {
            // Closes the page left by the click or by the previous round before the next one is
            // shown.
            game.Tap("HouseAdPage/ok");
            HouseAdPage.Show(ad);
            game.Wait(0.9f);
            game.Shot($"services/page-{ad.Name}");
        }
    }

    [Fact]
    public void A_page_gets_the_ad_that_the_menu_keeps_even_after_a_failed_load()
    {
        // The failure is set before the game starts, so the menu's very first load already fails.
        using var game = GameDriver.InMenu(new DriverOptions { Settings = Configuration.Settings.From(("ads:fail", "true")) });
        Scenes.Current.Add(new UniqueNativeAdSetter(AdIdentifier.LeaderBoard));
        game.Wait(1);
        Assert.False(game.Sees("NativeAdCard"));

        Platform.Settings.Get<AdSettings>().Fail = false;
        // Nothing is requested again by the test: the card has to appear through a retry within 15
        // seconds.
        game.Until("NativeAdCard", timeout: 15);
    }

    private static GameDriver Start(int chanceAdmob, Languages language = Languages.English)
    {
        var game = new GameDriver(new() { Language = language, Scene = _ => { } });
        game.Server.Start();
        using var player = game.Server.AddPlayer();
        JoinZoneData.Apply(player.Joined);
        // Must come after the login, which brings the rows, and is done before
        // AdsManager.Initialize.
        foreach (var row in Statics.Required(Statics.AdUnits))
            row.PutInt("chanceAdmob", chanceAdmob);

        AdsManager.Initialize();
        return game;
    }

    /// <returns>The ad, or the text of the error.</returns>
    private static object? Request(GameDriver game, AdIdentifier placement)
    {
        // Null means that no callback has run yet, so an ad and an error text both end the wait.
        object? answer = null;
        AdsManager.RequestRewardedAd(placement, ad => answer = ad, error => answer = error);
        game.Until(() => answer != null);
        return answer;
    }
}
