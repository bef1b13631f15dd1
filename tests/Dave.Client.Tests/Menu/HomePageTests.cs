/*
 * Taps the play and mode buttons of the home page and checks both what the page shows and which
 * search goes out. Each test has its own GameDriver, prepared through stored preferences or the
 * account. Those that stop at the search turn ChecksHoldings off before the driver is disposed.
 */
using Dave.Server;

namespace Dave.Client.Tests;

public sealed class HomePageTests
{
    // 2 is an old version's two players, 3 what the guided tutorial's search leaves behind.
    [Theory]
    [InlineData(0, GameModeByCount.TwoPlayer)]
    [InlineData(1, GameModeByCount.FourPlayer)]
    [InlineData(2, GameModeByCount.TwoPlayer)]
    [InlineData(3, GameModeByCount.TwoPlayer)]
    public void The_stored_mode_is_what_the_next_search_asks_for(int stored, GameModeByCount expected)
    {
        using var game = GameDriver.InMenu();
        Prefs.SetInt(Home.LastGameModeKey, stored);
        Prefs.Save();
        // The menu was already up when the preference was written, so only a restart makes it
        // count. The restart also stores the corrected mode: 3 reads back as TwoPlayer.
        game.RestartToMenu();
        Assert.Equal((int)expected, Prefs.GetInt(Home.LastGameModeKey));

        game.Tap("Home/homePlay");
        game.Until(() => game.Network.Requests(CMD.MatchMake).Count > 0);
        Assert.Equal((int)expected, game.Network.Requests(CMD.MatchMake).Single().GetInt("gameMode"));
        game.ChecksHoldings = false;
    }

    [Fact]
    public void A_mode_beats_under_the_finger_and_play_rests_after_a_press()
    {
        using var game = GameDriver.InMenu();
        var mode = game.Find("Home/modeFourPlayers");
        // The beat scales the node that carries the UIButton, which may lie above the named one.
        while (mode.GetComponent<UIButton>() is null)
            mode = mode.Parent!;
        game.Tap("Home/modeFourPlayers");
        game.Wait(0.1f);
        Assert.InRange(mode.Scale.X, 1.02f, 1.08f);
        game.Wait(0.5f);
        Assert.Equal(1, mode.Scale.X);

        game.Tap("Home/homePlay");
        Assert.False(game.Get<Home>().PlayButton.Node.GetComponent<Button>()!.Interactable);
        game.Until(() => game.Network.Requests(CMD.MatchMake).Count > 0);
        // Leaves time for a second request to show itself.
        game.Wait(1);
        Assert.Single(game.Network.Requests(CMD.MatchMake));
        game.ChecksHoldings = false;
    }

    // The first board costs 100 for two, and 80 with the pass.
    [Fact]
    public void A_pass_holder_needs_only_the_pass_price_to_play()
    {
        using var game = GameDriver.InMenu(arrange: account =>
            (account.State<BattlePassState>().ExpiresAt, account.Player.Coins) = (long.MaxValue, 80));
        game.Tap("homePlay");
        game.EnterOnlineMatch();
        Assert.Equal(0, PlayerData.Coin);
    }
}
