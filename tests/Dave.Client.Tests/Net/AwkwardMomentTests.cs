/*
 * Forces events to fall together that seldom do, for instance by stalling the network, stopping
 * the server or moving the clock, and then checks the dialogs, the scene, the balances or the
 * requests sent. Each test starts from a driver in the menu and disposes of it at the end.
 * InAMatchThatEndsUnseen hands its driver over to the calling test, which must dispose of it. The
 * order of the steps is the point of these tests: a stall or stop that comes a step later would
 * miss the coincidence.
 */
namespace Dave.Client.Tests;

/// <summary>Coincidences that random play has come across, set up on purpose.</summary>
public sealed class AwkwardMomentTests
{
    [Fact]
    public void The_back_key_goes_to_the_dialog_that_is_seen_in_front()
    {
        using var game = GameDriver.InMenu();
        // The notice is opened before the reward page, so the order of opening alone does not tell
        // which is seen in front. After one Escape the reward page must still be open.
        DialogManager.Notice("noCoin");
        RewardPage.Instance.ShowReward(ItemType.coin, 1);
        game.Wait(1);

        game.Press(Key.Escape);
        Assert.IsType<RewardPageAnimatorHandler>(DialogManager.Instance.PeekFront());
    }

    [Fact]
    public void A_scene_that_is_leaving_takes_no_click()
    {
        using var game = GameDriver.InMenu();
        DialogManager.Instance.OpenScene(SceneNames.Plinko);
        // One frame only, so that the menu is still on its way out when the button is tried.
        game.Step();
        Assert.False(game.CanTap("homePlay"));
    }

    [Fact]
    public void A_drop_is_paid_for_although_the_player_left_before_its_reply()
    {
        using var game = GameDriver.InMenu(arrange: account =>
        {
            (account.Player.Level, account.Player.PlinkoCoins) = (2, 1);
            // Marks the free drop as just taken, so that this one has to cost the only Plinko
            // coin.
            account.State<Server.RewardState>().LastFreePlinkoTime = new DriverOptions().Now.ToUnixTimeMilliseconds();
        });
        game.Tap("homePlinko");
        game.Until(() => PlinkoManager.CanPlay);
        // Stalled before the tap, so that the reply cannot come until the player is back in the
        // menu.
        game.Network.IsStalled = true;
        game.Tap("Drop");
        game.Press(Key.Escape);
        game.UntilScene(SceneNames.Menu);

        game.Network.IsStalled = false;
        game.Until(() => PlayerData.PlinkoCoin == 0);
    }

    [Fact]
    public void A_roll_that_arrives_together_with_its_turn_can_be_moved()
    {
        using var game = GameDriver.InMenu(arrange: account => account.Player.Gems = 0);
        game.Tap("homePlay");
        var seat = game.EnterOnlineMatch(own => own.Rig(1, 6));
        var match = game.Get<OnlineGameManager>();
        game.Until(() => match.CurrentGameState == GameState.WaitTos);

        // The first roll is made behind the client's back, as one is whose reply was lost with the connection.
        game.Network.IsStalled = true;
        game.Server.Edit(PlayerData.DbId, _ => seat.Match.Turns.Roll(seat));
        // Waits until the first roll is used up and the turn is with the same seat again, while
        // the client has heard of neither.
        game.Until(() => !seat.Match.Turns.HasRoll && seat.Match.Turns.Current == seat);
        // Asked for while the line still stalls, so that the reply comes in together with the held
        // news of the turn.
        match.TosRequest();
        game.Network.IsStalled = false;

        game.Wait(1);
        Assert.Equal(GameState.WaitMove, match.CurrentGameState);
    }

    [Fact]
    public void A_match_that_ended_before_it_was_loaded_is_in_the_balances()
    {
        using var game = InAMatchThatEndsUnseen(out int coins);
        game.Until("gameNotFound");

        game.UntilScene(SceneNames.Menu);
        // Fewer coins than before the search show that the match was settled in the balance,
        // although the client never loaded it.
        Assert.True(PlayerData.Coin < coins);
    }

    [Fact]
    public void A_question_to_leave_goes_with_the_match_that_was_not_found()
    {
        using var game = InAMatchThatEndsUnseen(out int coins);
        game.Until(() => DialogManager.Instance.ChangingScene);
        // Stalled only once the scene is changing, so that the match scene opens but cannot yet
        // learn that its match is gone. That leaves time to raise the question with Escape.
        game.Network.IsStalled = true;
        game.Until(() => BaseGameManager.Instance is OnlineGameManager && !DialogManager.Instance.ChangingScene);
        game.Press(Key.Escape);
        Assert.True(DialogManager.Instance.PopupGroups.Contains(PopupGroup.Default));

        game.Network.IsStalled = false;
        game.Until("gameNotFound");
        Assert.False(DialogManager.Instance.PopupGroups.Contains(PopupGroup.Default));
        // Waiting for the login scene first proves that the way back leads through a new login,
        // and not straight to the menu.
        game.Until(() => !MenuManager.IsLoaded && Scenes.Current.Name == SceneNames.Login);
        game.UntilScene(SceneNames.Menu);
        Assert.True(PlayerData.Coin < coins);
    }

    [Fact]
    public void A_retry_after_a_lost_connection_wins_over_a_scene_change_begun_just_after()
    {
        using var game = GameDriver.InMenu();
        game.Network.Cut();
        game.Until(MultiLanguage.Get("connectionLostMessage"));
        game.Tap("Yes");
        // Begun right after the answer, this change must lose: the login scene comes instead, and
        // no change may be left pending at the end.
        DialogManager.Instance.OpenScene(SceneNames.Game);

        game.Until(() => Scenes.Current.Name == SceneNames.Login);
        game.UntilScene(SceneNames.Menu);
        Assert.True(SfsManager.IsConnected);
        Assert.False(DialogManager.Instance.ChangingScene);
    }

    [Fact]
    public void Leaving_twice_a_match_that_has_lost_the_server_asks_the_server_once()
    {
        using var game = GameDriver.InMenu();
        game.Tap("homePlay");
        game.Until(() => game.Seat != null);
        // The server stops only once there is a seat and the scene is changing, so the match scene
        // opens with nobody to answer it.
        game.Until(() => DialogManager.Instance.ChangingScene);
        game.Server.Stop();
        game.UntilScene(SceneNames.Game);
        for (int ask = 0; ask < 2; ask++)
        {
            game.Press(Key.Escape);
            game.Tap("Popup/Panel/Yes");
            game.Wait(0.5f);
        }

        game.Server.Start();
        game.Until(MultiLanguage.Get("connectionLostMessage"));
        game.Tap("Popup/Panel/Yes");
        game.UntilScene(SceneNames.Menu);
        game.Wait(1);
        // Counts over the whole test, so it would also catch a second request that was held back
        // and sent after the reconnection.
        Assert.Single(game.Network.Requests(CMD.ExitGame));
    }

    /// <summary>Finds a match, which the server plays to its end before the game has loaded it.</summary>
    /// <param name="coins">What the player had before the search.</param>
    private static GameDriver InAMatchThatEndsUnseen(out int coins)
    {
        var game = GameDriver.InMenu();
        // Read before the tap, so that whatever the search and the match take shows up as a
        // difference.
        coins = PlayerData.Coin;
        game.Tap("homePlay");
        game.Until(() => game.Seat != null);
        // The player must have a seat before the clock jumps, or there would be no match to run
        // out.
        game.Clock.Advance(TimeSpan.FromHours(2));
        return game;
    }
}
