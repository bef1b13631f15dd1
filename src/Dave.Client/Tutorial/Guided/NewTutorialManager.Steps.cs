/*
 * Runs the guided match as a loop led by the server: RequestNextTutorialStep asks,
 * FuncTutorialStep reads the reply, and HandleTutorialStep shows the step it names, waits for its
 * end and asks again. The loop stops when a reply says done or names no known step, which sets
 * tutorialDone and so unlocks the dice. While normalTurnsLeft is above zero the player may roll
 * too, and ChangeTurn counts it down.
 */
namespace Dave.Client;

// Strictly in turn: a request, its reply, the step that it names, the next request.
public sealed partial class NewTutorialManager
{
    private const float WatchSeconds = 1;
    private const float FinishLineSeconds = 5;

    /// <summary>The steps, by the index that the server calls them.</summary>
    private GuidedStep[] CreateTutorialSteps()
    {
        // Scale multiplies the ring's 300 and the tap area's 290, so 1.2 gives 360 and 348, and
        // 0.7 gives 210 and 203.
        HighlighterData finger = new(HighlightType.FingerIndicator, 1.2f), none = new(HighlightType.None);
        MessageData note = new(MessageIsLeftSide: true, MessageAction: false), question = note with { MessageAction = true };
        LastActionData onTap = new(CallBackType.Highlight), onConfirm = new(CallBackType.Message);
        LastActionData hideFinishLine = new(CallBackType.None, FinishLineSeconds, () => targets.FinishLine.Active = false);
        return
        [
            new(TutorialTarget.DiceHolder, finger with { Type = HighlightType.Both }, note, onTap),
            new(TutorialTarget.PlayerSeedHolder, finger, note, onTap) { OnStart = AllowMove },
            new(TutorialTarget.DiceHolder, finger, note, onTap),
            new(TutorialTarget.PlayerStartPoint, finger with { Scale = 0.7f }, note, onTap) { OnStart = AllowMove },
            new(TutorialTarget.EnemySeedHolder, none, question with { MessageIsLeftSide = false }, onConfirm),
            new(TutorialTarget.DiceHolder, none, question, onConfirm),
            new(TutorialTarget.DiceHolder, none with { AutoConfirm = true }, note, new(CallBackType.None, WatchSeconds)),
            new(TutorialTarget.FinishLine, new(HighlightType.Highlighter, 1.2f), question, hideFinishLine)
            {
                OnStart = () => targets.FinishLine.Active = true,
            },
        ];

        // TosRequest is held back during the steps, so no roll by the player leads to this state
        // and the step sets it itself.
        void AllowMove() => CurrentGameState = GameState.WaitMove;
    }

    private void RequestNextTutorialStep(bool next) =>
        SfsManager.SendExtensionRequest(CMD.GetNextTutorialStep, new SfsObject().PutBool("next", next), FuncTutorialStep);

    private void FuncTutorialStep(SfsObject reply)
    {
        // Both timers resume at each reply, so a pause lasts for one step and does not outlive the
        // guidance.
        TurnTimer.UnPauseTimer();
        GlobalHudTimer.UnPauseTimer();
        ClearGuide();

        // A reply that names no known step ends the guidance too, or the dice would stay locked.
        var data = reply.GetObject("data");
        // The eight steps have the indexes 0 to 7, so 8 ends the guidance.
        bool isKnownStep = data.ContainsKey("stepIndex") && data.GetByte("stepIndex") < tutorialSteps.Length;
        tutorialDone = data.ContainsKey("done") || !isKnownStep;
        if (!tutorialDone)
            StartRoutine(HandleTutorialStep(data));
    }

    private IEnumerator<Wait> HandleTutorialStep(SfsObject data)
    {
        byte index = data.GetByte("stepIndex");
        var step = tutorialSteps[index];
        if (data.ContainsKey("timersPaused"))
        {
            TurnTimer.PauseTimer();
            GlobalHudTimer.PauseTimer();
        }
        yield return Wait.Seconds(data.GetInt("delay"));

        bool isAnswered = false;
        bool hasMessage = data.ContainsKey("message");
        // A step that should end on its message, but came without one, must not wait for a button
        // that is not shown.
        bool endsOnMessage = hasMessage && step.End.Type == CallBackType.Message;
        step.OnStart.Raise();
        if (step.Highlight.Type != HighlightType.None)
            highlighter.HighlightObject(step.Target, step.Highlight, () => Answer(ends: true), step.End.Delay);
        if (hasMessage)
            messages.ShowMessage(step.Target, data.GetString("message"), step.Message, () => Answer(ends: endsOnMessage));

        bool hasNormalTurns = data.ContainsKey("nextNormalSteps");
        if (hasNormalTurns)
            normalTurnsLeft = data.GetByte("nextNormalSteps");
        if (step.End.Type == CallBackType.None)
        {
            yield return Wait.Seconds(step.End.Delay);
            step.End.Action.Raise();
        }

        bool needsAnswer = endsOnMessage || step.End.Type == CallBackType.Highlight;
        // An answer ends the wait at once. Otherwise a step with normal turns waits for ChangeTurn
        // to count them to zero, so 2 takes two changes of turn, and a step that needs no answer
        // goes straight on.
        yield return Wait.Until(() => isAnswered || (hasNormalTurns ? normalTurnsLeft == 0 : !needsAnswer));
        HandleTutorialAnalytics($"TutorialStep{index}");
        RequestNextTutorialStep(next: true);

        void Answer(bool ends)
        {
            ClearGuide();
            if (!ends)
                return;
            step.End.Action.Raise();
            isAnswered = true;
        }
    }

    /// <summary>
    /// This also cancels a message still in its pop-up delay, which would otherwise appear after
    /// the guide was cleared.
    /// </summary>
    private void ClearGuide()
    {
        highlighter.ResetHighlight();
        messages.HideMessage();
    }
}
