/*
 * Plays the scripted lesson from the first screen to the first real match, and resumes it halfway
 * after a restart or with a lost connection. Hear, Roll and Move carry the script: each waits
 * until the game is ready for its action before tapping, so calls must follow the lesson's own
 * order. WinFromSecondPosition is the common ending of all three tests and checks the gift and the
 * saved step. The two shorter tests start at step 1, which opens the lesson at its second
 * position.
 */
using Dave.Server;

namespace Dave.Client.Tests;

public sealed partial class TutorialJourney
{
    [Theory]
    [InlineData(Languages.English)]
    [InlineData(Languages.Persian)]
    public void A_new_player_is_taught_the_game_given_two_seeds_and_led_to_the_first_real_match(Languages language)
    {
        using var game = new GameDriver(new() { Language = language });
        // Keeps the terms from standing before the introduction, so that introYes is the first
        // thing to tap.
        game.Server.Values.ShouldShowTOS = false;
        game.Tap("introYes");
        Hear(game, "tutWelcome", shot: "welcome");
        Hear(game, "tutGoal");
        Hear(game, "tutReady");
        Hear(game, "tutYourSeeds", shot: "seeds");
        game.Press(Key.Escape);
        Assert.False(DialogManager.Instance.IsAnyDialogOpen());

        game.Until("tutTheDice");
        game.Tap("Dice");
        // The first scripted throw is a 4. Finding it here would mean that a tap during her
        // explanation had already rolled the dice.
        Assert.NotEqual(4, game.Get<Tos>().Value);
        Hear(game, "tutTheDice");
        Hear(game, "tutNeedSix");

        // Left alone, she does not wait for her line to be dismissed.
        game.Until("tutTapDice");
        // Until returns the seconds it waited, counted from its own call. The second spent before
        // the screenshot therefore adds to the 13 that follow, and tutWaiting comes about 14
        // seconds after the finger.
        Assert.InRange(game.Until("Finger"), 5.3f, 5.6f);
        game.Wait(1);
        game.Shot("tutorial/dice");
        Assert.InRange(game.Until("tutWaiting"), 12.9f, 13.2f);
        Assert.InRange(game.Until("tutHurry"), 6.9f, 7.1f);
        Roll(game, 4);
        Hear(game, "tutNoSix");
        Roll(game, 6);
        Hear(game, "tutPickSeed");
        Move(game, seed: 2, shot: "pick");
        Hear(game, "tutExtraRoll");
        Roll(game, 3);
        Move(game, seed: 2);
        // The 6 brought seed 2 onto the start of its path, index 0, and the 3 takes it to index 3.
        Assert.Equal(BoardTools.GetPath(1)[3], game.Get<Board>().State[2].SquareId);

        Hear(game, "tutSkipAhead");
        game.Wait(2);
        game.Shot("tutorial/cloud");
        Hear(game, "tutDanger", shot: "danger");
        WinFromSecondPosition(game);

        game.Tap("ChangeName/Input");
        game.Type("Dara");
        game.Tap("profileSave");
        game.Tap("Yes");
        game.Until("tutPlayOnline");
        game.Wait(1);
        game.Shot("tutorial/play");
        Assert.False(game.CanTap("homeParty"));

        using var stranger = game.Server.AddPlayer();
        stranger.Friends(FriendCommand.Add, PlayerData.DbId);
        // The request must have reached the client before the check for dialogs means anything;
        // otherwise the check could pass just because the news was still on its way.
        game.Until(() => FriendRequest.Instance.HasUnSeenRequest());
        Assert.False(DialogManager.Instance.IsAnyDialogOpen());

        // Nor can an invitation be answered under the shade: it is excused.
        using var friend = game.Server.AddPlayer();
        game.Server.Edit(PlayerData.DbId, account => account.State<FriendsState>().Friends.Add(friend.Id));
        friend.Arrange(account => account.State<FriendsState>().Friends.Add(PlayerData.DbId));
        friend.Party(PartyCommand.Invite, PlayerData.DbId);
        game.Wait(1);
        Assert.False(DialogManager.Instance.IsAnyDialogOpen());
        Assert.Contains(PartyCommand.IsInParty, friend.TakePartyNews());

        // The hint brings the player home from another page.
        MenuActions.MenuPageChangeAction.Raise(MenuPages.Shop);
        MenuManager.Instance.HandleFinger();
        game.Wait(1);
        Assert.Equal(MenuPages.Home, MenuManager.Instance.CurrentPage);
        game.Tap("Highlighted");
        game.Until(() => game.Network.Requests(CMD.MatchMake).Any());
        Assert.False(ObjectHighligherInCanvas.Instance.IsShowing);
    }

    [Fact]
    public void Quitting_at_the_second_position_resumes_there_without_the_cloud()
    {
        Action<Account> halfway = account => account.State<TutorialState>().Step = 1;
        using var game = new GameDriver(new() { Player = Players.New + halfway });
        game.Until(() => BaseGameManager.Instance is TutorialManager);
        // Either sign ends the wait, so a cloud that shows before 3.5 seconds fails the range as
        // well.
        Assert.InRange(game.Until(() => game.Sees("tutDanger") || game.Sees("CloudCurtain")), 3.5f, 3.7f);
        // A missing seed makes this null, which Assert.True rejects too.
        Assert.True(game.Get<Board>().GetSeed(1)?.IsOnFear);
        Hear(game, "tutDanger");
        WinFromSecondPosition(game);
        game.RestartToMenu();
    }

    [Fact]
    public void A_connection_that_is_lost_during_the_lesson_costs_neither_the_progress_nor_the_gift()
    {
        Action<Account> halfway = account => account.State<TutorialState>().Step = 1;
        using var game = new GameDriver(new() { Player = Players.New + halfway });
        game.Until("tutDanger");
        // The cut comes before the winning move, so the gift and the step that
        // WinFromSecondPosition checks have to survive it.
        game.Network.Cut();
        Hear(game, "tutDanger");
        WinFromSecondPosition(game);
        game.Tap("ChangeName/Input");
    }

    /// <summary>
    /// Expects seed 1 on square 10 with the danger line already heard. Square numbers are ids and
    /// not distances: the roll of 2 leads from 10 to 42, which wins.
    /// </summary>
    private static void WinFromSecondPosition(GameDriver game)
    {
        Assert.Equal(10, game.Get<Board>().State[1].SquareId);
        Roll(game, 2);
        Move(game, seed: 1);
        Assert.Equal(42, game.Get<Board>().State[1].SquareId);
        Hear(game, "tutVictory");
        game.Tap("RewardPageGamePlay/rewardPageCollect");
        game.UntilScene(SceneNames.Menu);
        // Single fails on a missing seed and on a doubled one, so the gift must have been given
        // exactly once.
        Assert.All(TutorialGift.Seeds, seed => Assert.Single(PlayerSeeds.Instance.seeds, seed));
        Assert.Equal(2, game.ReadAccount(account => account.State<TutorialState>().Step));
    }

    /// <summary>Listens to a line until it asks for a tap, and gives it one.</summary>
    private static void Hear(GameDriver game, string line, string? shot = null)
    {
        game.Until(line);
        // A line may also go away by itself, so its absence ends the wait just as the button for
        // the next line does.
        game.Until(() => !game.Sees(line) || game.Sees("Zirna/Next"));
        game.Wait(0.3f);
        game.CheckTexts();
        if (shot != null)
            game.Shot($"tutorial/{shot}");
        game.TapAt(new Vector2(0, 600));
        game.UntilGone(line);
    }

    /// <summary>
    /// The lesson decides the throw; expected only checks it. Waiting for the indicator keeps the
    /// tap from coming before the dice can be rolled.
    /// </summary>
    private static void Roll(GameDriver game, int expected)
    {
        game.Until(() => game.Sees("DiceIndicator"));
        game.Tap("Dice");
        Assert.Equal(expected, game.Get<Tos>().Value);
    }

    private static void Move(GameDriver game, int seed, string? shot = null)
    {
        // While there is no game manager the comparison is false, so the wait simply goes on. The
        // seed's number names the node to tap and is also its index in the board's State.
        game.Until(() => BaseGameManager.Instance?.CurrentGameState == GameState.WaitMove);
        game.Wait(0.8f);
        if (shot != null)
            game.Shot($"tutorial/{shot}");
        game.Tap($"Seed{seed}");
    }
}
