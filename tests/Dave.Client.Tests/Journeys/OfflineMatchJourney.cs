/*
 * Plays matches on one device, without a server deciding the rolls, and checks the rules, the
 * timing of what is shown and the ways out. OfflineMatch.Open starts a match from a pattern with
 * one character per seat, where h is a person, b a bot and a dash an empty seat, and PlayUntil
 * carries the match on until a condition holds. The tests then read the state through Match, or
 * collect rolls from a static action. Until returns the seconds it waited, which is how the
 * durations are checked.
 */
namespace Dave.Client.Tests;

public sealed class OfflineMatchJourney
{
    /// <summary>
    /// Read anew on each use, because a test may open several matches one after the other.
    /// </summary>
    private static BaseGameManager Match => OfflineMatch.Current;

    [Theory]
    [InlineData(Languages.English)]
    [InlineData(Languages.Persian)]
    public void Against_a_bot_a_six_brings_a_seed_out_and_rolls_again(Languages language)
    {
        using var game = GameDriver.InMenu(language);
        List<(byte Seat, byte Value)> rolls = [];
        // Subscribed before the match opens, so that no roll is missed.
        GameActions.TosRequestDataAction += (seat, value, _) => rolls.Add((seat, value));
        OfflineMatch.Open(game, "h-b-");
        Assert.InRange(game.Until("Dice"), 1.95f, 2.1f);

        OfflineMatch.PlayUntil(game, () => Match.CurrentGameState == GameState.WaitMove);
        // With no seed out yet, only a six lets seat 1 move, so the wait for a move must end on
        // its six.
        Assert.Equal((1, 6), rolls[^1]);
        // The marker may appear only about when the dice has come to rest.
        Assert.InRange(game.Until("Marker"), GameValues.DiceAnimationTime - 0.2f, GameValues.DiceAnimationTime + 0.1f);
        game.Wait(0.4f);
        game.Shot("match/six");

        game.Tap("Seed2");
        Assert.False(game.Sees("Marker"));
        game.Until(() => Match.CurrentGameState == GameState.WaitTos);
        // The seed stands on square 11, where seat 1 enters, and the turn stays with seat 1 for
        // another roll.
        Assert.Equal((1, 11), (Match.CurrentTurn, Match.Board.State[2].SquareId));

        // On the bot's turn, a tap on the dice is refused with a sound.
        OfflineMatch.PlayUntil(game, () => Match.CurrentTurn == 3);
        var (rolled, sounds) = (rolls.Count, ClipSource.GroupSfxCount(""));
        // Clicks the component itself, so the refusal tested is that of the dice's own handler.
        game.Find("Dice").GetComponent<Button>()!.Click();
        Assert.Equal((rolled, sounds + 1), (rolls.Count, ClipSource.GroupSfxCount("")));

        // Every seat is at this device, so a seat has no options to offer.
        game.Tap("Seat3");
        Assert.False(DialogManager.Instance.IsAnyDialogOpen());
    }

    [Fact]
    public void A_connection_lost_during_the_match_is_asked_about_back_in_the_menu()
    {
        using var game = GameDriver.InMenu();
        OfflineMatch.Open(game, "h-b-");
        game.Network.Cut();
        game.Wait(3);
        // Three seconds after the cut the offline match must still be undisturbed; the question
        // has to wait for the menu.
        Assert.False(DialogManager.Instance.IsAnyDialogOpen());

        game.Press(Key.Escape);
        game.Tap("Yes");
        game.Until(MultiLanguage.Get("connectionLostMessage"));
        game.Tap("Yes");
        // The menu is already loaded here, so the test waits for it to go first; otherwise the
        // wait for the scene would end at once, before the reconnection.
        game.Until(() => !MenuManager.IsLoaded);
        game.UntilScene(SceneNames.Menu);
        Assert.True(SfsManager.IsConnected);
    }

    /// <summary>
    /// Rolls are random here, so matches are opened until one shows the case: the first seat uses
    /// up its tries without a six. Rolls such as 2, 4, 3 by seat 1 and then one by seat 3 end the
    /// loop, and seat 1 is counted with three.
    /// </summary>
    [Fact]
    public void A_seat_without_a_six_has_three_tries()
    {
        using var game = GameDriver.InMenu();
        List<(byte Seat, byte Value)> rolls = [];
        GameActions.TosRequestDataAction += (seat, value, _) => rolls.Add((seat, value));
        do
        {
            OfflineMatch.Open(game, "h-h-");
            // Drops the rolls of the attempt before, so that the first entry names the seat that
            // begins this match.
            rolls.Clear();
            OfflineMatch.PlayUntil(game, () => rolls.Exists(roll => roll.Value == 6 || roll.Seat != rolls[0].Seat));
        }
        while (rolls[^1].Seat == rolls[0].Seat);

        Assert.Equal(3, rolls.Count(roll => roll.Seat == rolls[0].Seat));
    }

    [Theory]
    [InlineData(Languages.English)]
    [InlineData(Languages.Persian)]
    public void Four_seats_play_to_the_end_screen_which_credits_nothing(Languages language)
    {
        using var game = GameDriver.InMenu(language);
        var before = (PlayerData.Coin, PlayerData.Cup, PlayerData.StarCount, PlayerData.TotalWins);
        game.Tap("homeParty");
        game.Tap("OfflineContent/Play");
        game.Until(() => BaseGameManager.Instance is { PlayersData.Count: 4 });
        // Puts the seeds far along the board, which keeps the way to the end short.
        OfflineMatch.Arrange(43, 42, 10, 59, 25, 46, 62, 63, 33, 53, 3, 17);
        game.Wait(2.6f);
        game.Shot("match/four-seats");

        OfflineMatch.PlayUntil(game, () => Match.Finished);
        Assert.InRange(game.Until("matchWinner"), 2.4f, 2.6f);
        var rows = game.Get<EndGameFriendly>().Node.FindAll<EndGameOnlinePlayerItem>().ToList();
        Assert.InRange(game.Until(() => rows[1].Node.Scale.X == 1), 2.85f, 3);
        // The third row follows the second by about 0.3 seconds, counted from the moment the
        // second reached full size.
        Assert.InRange(game.Until(() => rows[2].Node.Scale.X == 1), 0.28f, 0.34f);
        game.Wait(1.3f);
        game.Shot("match/offline-end");

        game.Tap("ok");
        game.UntilScene(SceneNames.Menu);
        Assert.Equal(before, (PlayerData.Coin, PlayerData.Cup, PlayerData.StarCount, PlayerData.TotalWins));
        // The action is static, so a handler left on it would outlive the match and run in the
        // next one.
        Assert.Null(GameActions.ChangeTurnAction);
    }

    [Fact]
    public void A_match_goes_on_without_a_connection_and_can_still_be_left()
    {
        using var game = GameDriver.InMenu();
        OfflineMatch.Open(game, "h-b-");
        game.Network.Cut();
        // Reaching a move takes rolls and changes of turn, which shows that the match needs no
        // connection for them.
        OfflineMatch.PlayUntil(game, () => Match.CurrentGameState == GameState.WaitMove);

        game.Tap("MatchSettings");
        game.Tap("Exit");
        game.Tap("Yes");
        game.UntilScene(SceneNames.Menu);
    }

    [Fact]
    public void Bots_play_a_whole_match_and_every_seed_ends_where_the_rules_have_it()
    {
        using var game = GameDriver.InMenu();
        OfflineMatch.Open(game, "bb-b");
        // The wait covers a whole match between three bots, hence the long limit.
        game.Until(() => Match.Scene.EndGameFriendly.Active, timeout: 3600);
        // Compares the rules' state with the picture: a seed's node must stand exactly at the
        // position of the square the state gives it.
        Assert.All(Match.Board.State.Seeds, seed =>
            Assert.Equal(BoardLayout.PositionOf(seed.SquareId), Match.Board.GetSeed(seed.Id)!.Node.Position));
    }

    [Theory]
    [InlineData(Languages.English)]
    [InlineData(Languages.Persian)]
    public void Zoom_and_darkness_are_kept_for_the_next_match_and_leaving_asks_first(Languages language)
    {
        using var game = GameDriver.InMenu(language);
        OfflineMatch.Open(game, "hh-h");
        game.Tap("Rules");
        game.Wait(2.6f);
        game.Shot("match/rules");
        // The rules close in two ways, by a tap outside them and, after they are reopened, by the
        // back key.
        game.TapAt(new Vector2(0, -400));
        game.UntilGone("rulesTitle");
        game.Wait(0.2f);
        game.Tap("Rules");
        game.Wait(0.5f);
        game.Press(Key.Escape);
        game.UntilGone("rulesTitle");

        game.Tap("MatchSettings");
        game.Tap("zoomIn");
        game.Tap("light");
        game.Wait(0.6f);
        game.Shot("match/settings");
        game.TapAt(new Vector2(-300, 0));
        Assert.False(SettingInGame.IsOpen);

        game.Tap("MatchSettings");
        game.Tap("Exit");
        game.Tap("Yes");
        game.UntilScene(SceneNames.Menu);
        // Leaving an offline match still tells the server, and does so once.
        Assert.Single(game.Network.Requests(CMD.ExitGame));

        OfflineMatch.Open(game, "h-h-");
        game.Wait(2);
        // Neither setting is touched in this second match, so both can only come from the first.
        Assert.True(Match.Scene.Camera.OrthographicSize > CameraFixer.TargetSize + 1);
        Assert.True(Match.Board.View.DarknessMask.Active);

        game.Press(Key.Escape);
        game.Tap("No");
        // The refused question must be gone before Escape is pressed again, or the key would meet
        // the closing dialog instead of the match.
        game.UntilGone("No");
        game.Press(Key.Escape);
        game.Tap("Yes");
        game.UntilScene(SceneNames.Menu);
    }
}
