/*
 * Starts searches from the menu against the test server and follows them through a cancel, a
 * timeout and a refusal. Stalling the network separates what the server has decided from what the
 * client knows, so a match can be made on one side while the other is cancelling or giving up.
 */
namespace Dave.Client.Tests;

public sealed class MatchmakingTests : OnlineTest
{
    [Fact]
    public void A_search_can_be_cancelled_but_not_with_the_back_key()
    {
        using var game = InMenu();
        game.Tap("homePlay");
        game.Until(nameof(MatchMake));
        game.Press(Key.Escape);
        game.Tap("cancelSearch");
        game.UntilGone(nameof(MatchMake), timeout: 1);
        // Six seconds give a search that was not truly cancelled the time to produce a seat.
        game.Wait(6);
        Assert.Null(game.Seat);
        Assert.True(game.CanTap("homePlay"));
    }

    [Fact]
    public void A_match_from_the_play_menu_that_crosses_the_cancel_is_entered_and_charged()
    {
        using var game = InMenu();
        game.Tap("homeParty");
        game.Tap("playTabOnline");
        game.Tap("OnlineContent/homePlay");
        game.Until(nameof(MatchMake));
        game.Network.IsStalled = true;
        // The server has now given the player a seat, but the stalled line hides it from the
        // client, so the cancel that follows comes too late.
        game.Until(() => game.Seat != null);
        game.Tap("cancelSearch");
        game.Network.IsStalled = false;
        game.UntilScene(SceneNames.Game);
        Assert.Equal(1900, PlayerData.Coin);
    }

    [Fact]
    public void An_unanswered_search_times_out_and_a_late_match_still_opens()
    {
        using var game = InMenu();
        game.ExpectError("MatchmakeTimeout");
        game.Tap("homePlay");
        game.Until(nameof(MatchMake));
        game.Network.IsStalled = true;
        Assert.Equal(GameValues.FindMatchTime, game.Until(MultiLanguage.Get("MatchMakingTimeout")), tolerance: 0.5f);
        game.Tap("Ok");
        // The match was held up on the stalled line; letting it through after the timeout message
        // is closed must still open the game.
        game.Network.IsStalled = false;
        game.UntilScene(SceneNames.Game);
    }

    [Fact]
    public void A_refusal_closes_the_panel_with_its_reason()
    {
        using var game = InMenu();
        game.ChecksHoldings = false;
        game.EditAccount(account => account.Player.Coins = 0);
        game.Tap("homePlay");
        game.Until(MultiLanguage.Get("noCoin"));
        Assert.False(MatchMake.IsShowing);
    }
}
