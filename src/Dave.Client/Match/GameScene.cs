namespace Dave.Client;

/// <summary>
/// The "Game" scene: the board under its camera, the HUD and the end screens, for a controller to run a match on.
/// </summary>
public sealed class GameScene : Component
{
    private const float ZoomedOutShare = 1.16f;

    public GameScene()
    {
        Board = new Board(BoardTheme.For(GameManagerSelector.BoardIndex + 1));
        Board.View.Ground.Add(new DiceIndicator());
        Board.View.Pieces.Add(DiceHolder);
        Board.View.Foreground.Add(new TurnTimerFinger());
        Camera.World.Add(Board);

        var zoom = new ZoomTweener(Camera, CameraFixer.TargetSize, CameraFixer.TargetSize * ZoomedOutShare);
        Hud = new HUD(new SettingInGame(zoom, Board.View.DarknessMask));

        // The selector comes first, so that the controller exists when everything else is created.
        this.Fill().Add(
            new GameManagerSelector(this),
            Camera.With(new CameraFixer(Camera), zoom),
            SafeAreaManager.Frame(Hud),
            EndGameFriendly.Hidden(),
            EndGameOnline.Hidden(),
            Overlays.Add(Hud.TournamentPopup, new RewardPage(), new RewardPageGamePlay()));
    }

    public Camera Camera { get; } = new();

    public Board Board { get; }

    public DiceHolder DiceHolder { get; } = new();

    public HUD Hud { get; }

    public EndGameFriendly EndGameFriendly { get; } = new();

    public EndGameOnline EndGameOnline { get; } = new();

    /// <summary>Over everything else of the scene: dialogs, notices and the narrator.</summary>
    public Node Overlays { get; } = Ui.Layer().Named("Overlays");
}
