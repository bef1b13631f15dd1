/*
 * Plays the first match in which the server hands out tutorial steps while the player taps through
 * them. InGuidedMatch takes a new player from the introduction to the board, See waits for each
 * step's message, and PlayFromSecondRoll covers the steps that follow the first seed's entry. The
 * tests differ in how they reach or break that sequence: straight through, resumed after a roll,
 * or with a reply the client cannot use. Requests recorded by the network show whether a roll went
 * through the guidance or as an ordinary one.
 */
using Dave.Server;

namespace Dave.Client.Tests;

// The other first match: online, with the server as the guide.
public sealed partial class TutorialJourney
{
    [Theory]
    [InlineData(Languages.English)]
    [InlineData(Languages.Persian)]
    public void The_guided_match_shows_its_eight_steps_with_the_clock_stopped_and_then_plays_normally(Languages language)
    {
        using var game = InGuidedMatch(language);
        See(game, "guideRoll");
        Assert.True(TurnTimer.IsPaused && GlobalHudTimer.IsPaused);
        // Two whole turns pass here. With a running clock the turn would be lost before the dice
        // are tapped.
        game.Wait(2 * GameValues.TurnTime);
        game.Tap("Dice");
        See(game, "guideEnter");

        // A tap on the highlight that misses the seeds brings the step back.
        game.TapAt(BoardLayout.HolderCentre(1) + new Vector2(140, -140));
        // The step has to vanish first, or See would be satisfied by the message that was already
        // showing.
        game.UntilGone("guideEnter");
        See(game, "guideEnter");
        game.Tap("Seed3");
        PlayFromSecondRoll(game, seed: 3);

        // Guided rolls travel as tutorial steps, so no ordinary roll request may have been sent
        // yet.
        Assert.Empty(game.Network.Requests(CMD.TosRequest));
        Assert.Single(game.Network.Requests(CMD.GetNextTutorialStep), request => !request.GetBool("next"));

        game.Seat!.Match.Seats[1].Rig(1, 1, 1, 1, 1, 1);
        Run(game, seed: 3, 6, 6, 6, 6, 6, 5);
        // Seeds 2 and 1 have not moved so far. Their rolls add up to 44 and 43, one apart, so they
        // do not end on the same square. Seed 3 is already on its way and needs only 35.
        Run(game, seed: 2, 6, 6, 6, 6, 6, 6, 6, 2);
        Run(game, seed: 1, 6, 6, 6, 6, 6, 6, 6, 1);
        game.Until("EndGameOnline");
        Assert.True(OnlineGameManager.HasWon);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_guided_match_that_is_resumed_after_a_roll_goes_on_with_that_roll(bool byRestart)
    {
        using var game = InGuidedMatch(Languages.English);
        See(game, "guideRoll");
        game.Tap("Dice");
        game.Until("guideEnter");
        if (byRestart)
        {
            game.Restart();
        }
        else
        {
            game.Network.Cut();
            game.Tap("Yes");
            // Without this wait the next Until could match the step from before the cut and prove
            // nothing about the resumed match.
            game.UntilGone("guideEnter");
        }

        game.Until("guideEnter");
        game.Tap("Seed1");
        PlayFromSecondRoll(game, seed: 1);
    }

    // A reply without a step would otherwise leave the dice locked for the rest of the match.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_step_that_the_client_does_not_know_ends_the_guidance_and_frees_the_dice(bool hasData)
    {
        using var game = InGuidedMatch(Languages.English);
        See(game, "guideRoll");
        // Set only after the first step has shown, so that step arrives intact and the reply to
        // the dice tap is the one altered.
        game.Network.InterceptMessage = message =>
        {
            if (message is not ExtensionResponse(CMD.GetNextTutorialStep, var reply))
                return message;
            if (hasData)
                reply.GetObject("data").PutByte("stepIndex", 99);
            else
                reply.Remove("data");
            return message;
        };

        game.Tap("Dice");
        game.Wait(1);
        game.MoveOnline(1);
        game.PlayOnlineTurn();
        // The first roll was a guided one, so the single ordinary request comes from the full turn
        // played after the guidance ended. The two step requests counted below show that the
        // client asked for no further step.
        Assert.Single(game.Network.Requests(CMD.TosRequest));
        Assert.Equal(2, game.Network.Requests(CMD.GetNextTutorialStep).Count);
    }

    private static GameDriver InGuidedMatch(Languages language)
    {
        Action<Account> untaught = account => account.State<TutorialState>().Step = 0;
        var game = new GameDriver(new() { Language = language, Player = Players.New + untaught });
        // Switched on before the introduction is answered, since everything after that depends on
        // the tutorial being offered.
        game.Server.Values.TutorialEnabled = true;
        game.Tap("introYes");
        game.UntilScene(SceneNames.Menu);
        ClaimFirstDay(game);
        Hear(game, "tutDeck", shot: "deck");
        game.Tap("homePlay");
        game.UntilScene(SceneNames.Game, timeout: 60);
        return game;
    }

    /// <summary>
    /// Expects the seed to have just entered. The steps must come in this order, and the two timers
    /// may run again only after the finish line and the ring have gone.
    /// </summary>
    private static void PlayFromSecondRoll(GameDriver game, byte seed)
    {
        See(game, "guideRollAgain");
        game.Tap("Dice");
        See(game, "guideMove");
        game.Tap($"Seed{seed}");
        See(game, "guideRival");
        Assert.Equal(BoardTools.GetPath(1)[4], game.Get<Board>().State[seed].SquareId);
        game.Tap("guideConfirm");
        See(game, "guideTimer");
        game.Tap("guideConfirm");
        See(game, "guideWatch");
        See(game, "guideFinish");
        Assert.True(game.Get<Board>().State.PlayerHasSeedInside(3));
        Assert.InRange(game.UntilGone("FinishLine"), 3.5f, 5);
        game.UntilGone("Guide/Ring", timeout: 1);
        Assert.False(TurnTimer.IsPaused || GlobalHudTimer.IsPaused);
    }

    /// <summary>
    /// Rigs one roll at a time, just before it is made, and moves the same seed by each. Run(game,
    /// 2, 6, 2) rolls a 6, moves seed 2, then does the same with a 2.
    /// </summary>
    private static void Run(GameDriver game, byte seed, params byte[] rolls)
    {
        foreach (byte roll in rolls)
        {
            game.Seat!.Rig(roll);
            game.RollOnline();
            game.Wait(0.1f);
            game.MoveOnline(seed);
        }
    }

    private static void See(GameDriver game, string message)
    {
        game.Until(message);
        // Gives the step time to settle, so that the picture and the caller's next tap do not
        // catch it while it is still appearing.
        game.Wait(0.8f);
        game.Shot($"tutorial/{message}");
    }
}
