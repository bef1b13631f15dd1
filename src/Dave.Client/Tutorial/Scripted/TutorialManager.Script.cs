/*
 * Runs the lesson as nested routines: the first position leads into the second behind the clouds,
 * and a resumed match enters the second directly. Say, CorRoll and CorMove each hand something to
 * the narrator or the player and wait for the outcome. The waits end through state that TosRequest
 * and MoveRequest change: isUiBlocked for a roll, CurrentGameState for a move. The rolls are
 * fixed, so the lines, rolls and moves must stay in step with the positions.
 */
namespace Dave.Client;

// The script, from top to bottom.
public sealed partial class TutorialManager
{
    private const float OpeningPause = 2;
    private const float ShortPause = 1;
    private const float LongPause = 1.5f;
    private const float CoveredSeconds = 2;
    private const float ResumePause = 2.5f;
    private const float NagInterval = 7;

    private IEnumerator<Wait> CorFirstPosition()
    {
        yield return Wait.Seconds(OpeningPause);
        yield return Say(TutorialLines.Welcome);
        yield return Say(TutorialLines.Goal);
        yield return Say(TutorialLines.Ready);

        CreateData(TutorialPositions.First());
        holderHint.Glow();
        yield return Say(TutorialLines.YourSeeds);
        holderHint.Hide();
        Scene.DiceHolder.CreateTos(PlayerSeat, MatchModels.DefaultId);
        yield return Say(TutorialLines.TheDice);
        yield return Say(TutorialLines.NeedSix);
        // The line asks for a tap that is refused until CorRoll lifts the block, so the wait is
        // capped at 5.5 seconds even if the line is still open.
        yield return Say(TutorialLines.TapDice, waitAtMost: 5.5f);

        // No CorMove follows the 4: the script goes straight on to another roll.
        yield return Wait.For(CorRoll(4, diceHint, nagDelay: 7));
        yield return Wait.Seconds(ShortPause);
        yield return Say(TutorialLines.NoSix);

        zirna.PlayAnimation(TutorialLines.TryAgain);
        yield return Wait.For(CorRoll(6, diceHint, nagDelay: 4));
        yield return Wait.Seconds(ShortPause);
        yield return Say(TutorialLines.PickSeed, waitAtMost: 10);
        yield return Wait.For(CorMove(holderHint));
        yield return Wait.Seconds(ShortPause);
        yield return Say(TutorialLines.ExtraRoll, waitAtMost: 4);

        yield return Wait.For(CorRoll(3, diceHint, nagDelay: 6));
        yield return Wait.Seconds(LongPause);
        // The hint now marks the player's first square, whereas the move after the 6 was hinted at
        // the holder.
        yield return Wait.For(CorMove(startHint));
        yield return Wait.Seconds(LongPause);
        yield return Say(TutorialLines.SkipAhead);
        yield return Wait.For(CorSecondPosition(behindCloud: true));
    }

    private IEnumerator<Wait> CorSecondPosition(bool behindCloud)
    {
        // Recorded before anything is shown, since OnStart compares the step with this value to
        // resume here instead of at the welcome.
        PlayerData.SetTutorialStep(TutorialFunctions.SecondPositionStep);
        if (behindCloud)
        {
            cloud.Show();
            // The clouds need 0.9 seconds to close, so after this pause of 1 second the seeds are
            // swapped out of sight. A shorter pause or a slower curtain would reveal the change.
            yield return Wait.Seconds(ShortPause);
            CreateData(TutorialPositions.Second());
            yield return Wait.Seconds(CoveredSeconds);
            cloud.Hide();
            yield return Wait.Seconds(LongPause);
        }
        else
        {
            CreateData(TutorialPositions.Second());
            yield return Wait.Seconds(ResumePause);
        }

        Board.HandleFrears(TutorialPositions.Pursuer);
        yield return Wait.Seconds(ShortPause);
        yield return Say(TutorialLines.Danger);
        yield return Wait.Seconds(ShortPause);

        // The player has learnt the moves by now, and gets no hints.
        zirna.PlayAnimation(TutorialLines.NeedTwo);
        yield return Wait.For(CorRoll(2, hint: null, nagDelay: 4));
        yield return Wait.Seconds(LongPause);
        yield return Wait.For(CorMove(hint: null));
        yield return Wait.Seconds(LongPause);
        yield return Say(TutorialLines.Victory);

        // ShouldStartOldTutorial asks for a lower step, so the match stops being due before the
        // reward page opens. The seeds are credited and the menu opens only when that page closes.
        PlayerData.SetTutorialStep(TutorialFunctions.FirstMatchOverStep);
        RewardPageGamePlay.Instance.ShowReward(TutorialGift.Seeds[0], TutorialGift.Seeds[1], onClose: () =>
        {
            TutorialFunctions.CreditGift();
            DialogManager.Instance.OpenScene(SceneNames.Menu);
        });
    }

    /// <summary>Starts a line, and waits until it has closed or, if it asks the player to act, for so many seconds.</summary>
    private Wait Say(TutorialStep line, float waitAtMost = float.PositiveInfinity)
    {
        // With the default of infinity the deadline is never reached, and only the callback ends
        // the wait.
        double deadline = Time.Now + waitAtMost;
        bool isOver = false;
        zirna.PlayAnimation(line, () => isOver = true);
        return Wait.Until(() => isOver || Time.Now >= deadline);
    }

    /// <summary>Gives the player the turn, and waits for the roll.</summary>
    private IEnumerator<Wait> CorRoll(byte value, TapHint? hint, float nagDelay)
    {
        (tosValue, isUiBlocked) = (value, false);
        // The value and the lifted block are set before the turn changes, so a roll requested from
        // here on finds both ready.
        ChangeTurn(PlayerSeat, 0, GameValues.TurnTime);
        hint?.Point();
        var nagging = StartRoutine(CorTimerDice(nagDelay));
        // TosRequest sets the flag again when it accepts the roll, which is what ends this wait.
        yield return Wait.Until(() => isUiBlocked);
        // The nagging routine loops forever and has to be stopped here, or it would talk over the
        // lines that follow.
        nagging.Stop();
        hint?.Hide();
    }

    private IEnumerator<Wait> CorMove(TapHint? hint)
    {
        // MoveRequest leaves this state only for a valid move, so a refused seed keeps the player
        // waiting here with the hint still shown.
        CurrentGameState = GameState.WaitMove;
        hint?.Point();
        yield return Wait.While(() => CurrentGameState == GameState.WaitMove);
        hint?.Hide();
    }

    private IEnumerator<Wait> CorTimerDice(float delay)
    {
        yield return Wait.Seconds(delay);
        for (bool isPatient = true; ; isPatient = !isPatient)
        {
            // This comes on top of the initial delay: with a delay of 4 the first reminder falls
            // after 11 seconds, the next after 18.
            yield return Wait.Seconds(NagInterval);
            zirna.PlayAnimation(isPatient ? TutorialLines.Waiting : TutorialLines.Hurry);
        }
    }
}
