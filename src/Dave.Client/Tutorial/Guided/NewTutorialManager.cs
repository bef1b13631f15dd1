namespace Dave.Client;

/// <summary>A first online match in which the server says, step by step, what to show, and then lets it run.</summary>
public sealed partial class NewTutorialManager : OnlineGameManager
{
    private readonly TutorialTargets targets = new();
    private readonly ObjectHighlighter highlighter;
    private readonly TutorialMessageHandler messages;
    private readonly GuidedStep[] tutorialSteps;

    private bool hasAskedForSteps;
    private bool tutorialDone;

    /// <summary>The changes of turn for which the player is still left to play freely.</summary>
    private int normalTurnsLeft;

    public NewTutorialManager(GameScene scene)
        : base(scene)
    {
        highlighter = new ObjectHighlighter(targets);
        messages = new TutorialMessageHandler(targets);
        tutorialSteps = CreateTutorialSteps();
    }

    // During the steps it is the server that rolls.
    public override void TosRequest()
    {
        if (tutorialDone || normalTurnsLeft > 0)
            base.TosRequest();
    }

    public override void MoveRequest(byte seedId)
    {
        base.MoveRequest(seedId);

        // A quick player taps the seed before its highlight takes taps.
        highlighter.DoAction();
    }

    public override void ChangeTurn(byte currentTurn, int timeToChangeTurn, byte turnTime)
    {
        normalTurnsLeft = Math.Max(0, normalTurnsLeft - 1);
        base.ChangeTurn(currentTurn, timeToChangeTurn, turnTime);
    }

    public override void LeaveMatch()
    {
        HandleTutorialAnalytics("LeftGame");
        base.LeaveMatch();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        GameActions.TosRequestDataAction += OnRoll;
        CurrentTurn = 1;
        Scene.Hud.Social.Active = Scene.Hud.RulesButton.Active = false;
        Board.View.Ground.Add(targets);

        // Under the settings, which hold the way out of the match.
        var guide = Ui.Layer(highlighter, messages).Named("Guide");
        Scene.Hud.Add(guide);
        guide.SiblingIndex = Scene.Hud.Settings.Node.SiblingIndex;
    }

    protected override void OnDestroy()
    {
        GameActions.TosRequestDataAction -= OnRoll;
        base.OnDestroy();
    }

    // It runs twice, for the game data and for the start push.
    protected override void StartGame()
    {
        base.StartGame();
        if (!hasAskedForSteps)
            RequestNextTutorialStep(next: false);
        hasAskedForSteps = true;
    }

    protected override void ProcessMoveChangeTurnData(SfsObject push)
    {
        if (tutorialDone)
            base.ProcessMoveChangeTurnData(push);
        else if (push.ContainsKey("changeTurnData"))
            ChangeTurnPlainly(push.GetObject("changeTurnData"));
    }

    protected override IEnumerator<Wait> FinishGame(SfsObject push)
    {
        HandleTutorialAnalytics("GameFinished");
        yield return Wait.For(base.FinishGame(push));
        HandleTutorialAnalytics(push.GetByte("winnerIndex") == PlayerIndex ? "Win" : "Loose");
    }

    private static void HandleTutorialAnalytics(string name) => Analytics.Design($"NewTutorial:{name}");

    // Where the guidance broke off just as the server rolled for the player, no step will allow the move.
    private void OnRoll(byte seat, byte value, byte[] movables)
    {
        if (tutorialDone && CurrentGameState == GameState.WaitTos && CanLocalyPlay(seat) && movables.Length > 0)
            CurrentGameState = GameState.WaitMove;
    }
}
