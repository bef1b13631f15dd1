/*
 * Covers ads around an online match, and the coin and gem pills shown during one. The first two
 * tests play through the menu and a real match flow, where timing decides whether an ad may be
 * there yet. The last needs only the pills and interrupts a running count.
 */
namespace Dave.Client.Tests;

public sealed class InGameAdTests : OnlineTest
{
    [Theory]
    [InlineData(Languages.English, "modeFourPlayers", 2, true)]
    [InlineData(Languages.Persian, "modeTwoPlayers", 1, true)]
    [InlineData(Languages.English, "modeTwoPlayers", 0, false)]
    public void The_match_shows_an_ad_to_those_who_have_played_before(Languages language, string mode, int games, bool shows)
    {
        // Only two-player games are set, yet the first case enters a four-player match: games of
        // either mode count as having played before.
        using var game = InMenu(language, account => (account.Player.Games2, account.Player.Games4) = (games, 0));
        game.Tap(mode);
        game.Tap("homePlay");
        game.EnterOnlineMatch();
        Assert.False(game.Sees("NativeAdCard"));

        game.Wait(9);
        Assert.Equal(shows, game.Sees("NativeAdCard"));
        if (shows)
            game.Shot("services/match");
    }

    [Fact]
    public void The_advert_for_the_wheel_loads_once_a_seat_has_its_second_seed_home()
    {
        using var game = InMenu();
        using var rival = StartDuel(game, (own, _) =>
        {
            own.Place(36, 39);
            own.Rig(1);
        });
        game.Wait(3);
        // Three seconds into the duel there is still no ad, so the turn below must be what
        // triggers the load.
        Assert.Null(OnlineGameManager.EndGameAd);

        game.PlayOnlineTurn();
        game.Until(() => OnlineGameManager.EndGameAd != null);
    }

    [Fact]
    public void A_gem_change_during_a_coin_count_leaves_both_on_the_true_balance()
    {
        using var game = new GameDriver(new() { Scene = scene => scene.Add(new InGameCoinUpdater()) });
        PlayerData.ChangeCoin(ItemType.coin, 1000, updateTopMenu: true, instantUpdate: true);
        game.Wait(0.1f);
        // Proves that the count is still under way, as otherwise the gem change would not
        // interrupt anything.
        Assert.InRange(GameDriver.FigureIn(game.TextOf("CoinPill")), 1, 999);

        PlayerData.ChangeCoin(ItemType.gem, 7, updateTopMenu: true, instantUpdate: true);
        game.Wait(0.6f);
        Assert.Equal(("1,000", "7"), (game.TextOf("CoinPill"), game.TextOf("GemPill")));
    }
}
