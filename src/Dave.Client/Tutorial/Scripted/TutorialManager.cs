/*
 * Answers the board's roll and move requests on the device, and starts the script that decides
 * when they are accepted. CorRoll sets tosValue and lifts isUiBlocked; TosRequest then blocks
 * again and raises the roll. The same tosValue serves the MoveRequest that follows, so it must not
 * change between the two.
 */
namespace Dave.Client;

/// <summary>The scripted first match: played on the device, with fixed rolls, while the narrator explains.</summary>
public sealed partial class TutorialManager(GameScene scene) : BaseGameManager(scene)
{
    public const byte PlayerSeat = 1;

    private readonly Zirna zirna = new();
    private readonly CloudCurtain cloud = new();
    private readonly TapHint diceHint = new(Vector2.Zero, size: 380);
    private readonly TapHint holderHint = new(BoardLayout.HolderCentre(PlayerSeat), size: 620);
    private readonly TapHint startHint = new(BoardLayout.PositionOf(BoardTools.GetFirstSquare(PlayerSeat)), size: 300);

    /// <summary>
    /// Starts blocked, so requests during the opening lines are ignored until the first CorRoll.
    /// </summary>
    private bool isUiBlocked = true;
    private byte tosValue;

    protected override string MusicAddress => "Assets/_Sounds/Music/Tutorial.mp3.asset";

    public override bool CanLocalyPlay(byte playerIndex) => playerIndex == PlayerSeat;

    public override void TosRequest()
    {
        if (isUiBlocked)
            return;
        // Blocking before the events are raised lets one roll through for each CorRoll; further
        // requests return above.
        isUiBlocked = true;
        GameActions.TosRequestAction.Raise(OperationCode.OperationDone);
        GameActions.TosRequestDataAction.Raise(CurrentTurn, tosValue, Board.State.GetMovableSeeds(CurrentTurn, tosValue));
    }

    public override void MoveRequest(byte seedId)
    {
        // A seed that can't move by the rolled value yields no move data, and the state stays as
        // it was for another try.
        if (Board.State.CreateMoveData(CurrentTurn, seedId, tosValue) is not { } move)
            return;
        // Leaving WaitMove is the signal that ends CorMove.
        CurrentGameState = GameState.PlayerTurn;
        Board.MoveSeed(move);
        GameActions.MovableSelectAction.Raise(CurrentTurn, seedId);
    }

    // There is no way out of the first match.
    protected override void OnExit()
    {
    }

    protected override void OnStart()
    {
        base.OnStart();
        Scene.Hud.Social.Active = Scene.Hud.Settings.Active = Scene.Hud.RulesButton.Active = false;
        foreach (var hint in (TapHint[])[diceHint, holderHint, startHint])
            hint.PlaceOn(Board.View);
        zirna.ActiveRaycast(false);
        Scene.Overlays.Add(cloud, zirna);

        // Any other step, including one never set, starts from the first position.
        bool resumes = PlayerData.TutorialStep == TutorialFunctions.SecondPositionStep;
        StartRoutine(resumes ? CorSecondPosition(behindCloud: false) : CorFirstPosition());
    }
}
