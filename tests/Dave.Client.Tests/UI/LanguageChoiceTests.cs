/*
 * Checks that the market set in the client settings decides the language until the player has
 * picked one. Each case starts a game for one market, loads the language setting, changes the
 * language and loads the setting again.
 */
namespace Dave.Client.Tests;

public sealed class LanguageChoiceTests
{
    [Theory]
    [InlineData(MarketType.CafeBazaar, Languages.Persian)]
    [InlineData(MarketType.Myket, Languages.Persian)]
    [InlineData(MarketType.SibApp, Languages.Persian)]
    [InlineData(MarketType.GPZarinpal, Languages.Persian)]
    [InlineData(MarketType.GooglePlay, Languages.English)]
    [InlineData(MarketType.AppStore, Languages.English)]
    public void The_market_chooses_until_the_player_has(MarketType market, Languages byMarket)
    {
        var settings = Configuration.Settings.From();
        settings.Get<ClientSettings>().Market = market;
        using var game = new GameDriver(new() { Settings = settings, Scene = _ => { } });
        Assert.Equal(byMarket, MultiLanguageSetting.Load().SelectedLanguage);

        // The language the market would not give: when it comes back on loading, it can only stem
        // from the stored preference.
        var chosen = byMarket == Languages.Persian ? Languages.English : Languages.Persian;
        MultiLanguage.Setting.ChangeLanguage(chosen);
        Assert.Equal((int)chosen, Prefs.GetInt(MultiLanguageSetting.PreferenceKey));
        Assert.Equal(chosen, MultiLanguageSetting.Load().SelectedLanguage);
    }
}
