/*
 * Builds the panel of a seat once, in the constructor, and redraws it on demand. SetData calls
 * ShowData for the whole panel, while the event handlers call Highlight, ShowConnection and
 * ShowLeft for single changes. These methods read properties such as LeftGame and PlayerName, so
 * the state has to be set before they are called.
 */
namespace Dave.Client;

public sealed partial class Player
{
    public const float Width = 476;
    public const float Height = 156;

    private const int LongestShortName = 8;
    private const float RaisedScale = 1.04f;
    private const float RaiseSeconds = 0.25f;
    private const float LeftShade = 0.3f;

    private readonly PlayerAvatar avatar = new(124);
    private readonly LevelBadge level = new(70);
    private readonly PlayerName txtName = new(size: 48, maxWidth: 304);
    private readonly LifeManager lifeManager = new(42);
    private readonly TurnTimer timer = new();
    private readonly HomeStars stars = new(52);
    private readonly DropTimer dropTimer = new();
    private readonly Image imgLeaveSign = Ui.Picture(Icon.Exit, 76);
    private readonly Box imgShine = new(Color.White.WithAlpha(0.9f), cornerRadius: 50);
    private readonly Node goWifi;
    private readonly Node body;
    private readonly Plate plate;

    public Player(byte seat)
    {
        Index = seat;
        timer.playerIndex = seat;
        plate = new Plate(Tone.OfSeat(seat), radius: 38);
        goWifi = Ui.Group(Ui.Picture("Match/NoSignal").At(0, -18).Pulsing(), dropTimer.At(0, 30));
        // Highlight scales this inner layer, so the outer node with the button keeps its own
        // scale. The shine comes before the plate and its negative insets carry it 15 to 19 units
        // past the edges, which leaves a rim in sight.
        body = Ui.Layer(
            imgShine.Fill(new Insets(-15, -15, -15, -19)).Hidden(),
            plate.Fill(),
            Ui.Group(avatar, level.At(44, 42).Mirrored(), goWifi.Hidden(), imgLeaveSign.Hidden()).At(-158, -8).Mirrored(),
            txtName.At(68, -38).Mirrored(),
            Ui.Row(lifeManager, timer.Tall(34).Grow(), stars).Spaced(8).Sized(296, 52).At(72, 28).Mirrored());
        this.Named($"Seat{seat}").Sized(Width, Height).With(new Button(BtnClick)).Add(body);
    }

    /// <summary>
    /// Public because the turn banner passes its own taps on to it.
    /// </summary>
    public void BtnClick() => HUD.Instance?.ShowPlayerOptions(this);

    private void ShowData()
    {
        avatar.SetFromSeat(this);
        level.SetLevel(Level);
        // Timer, lives and stars share one row: an online match shows the timer, and the lives
        // unless it is a tutorial, and an offline one shows the stars.
        timer.Active = Statics.IsOnlineGame;
        lifeManager.Active = Statics.IsOnlineGame && !TutorialFunctions.InTutorialGame();
        stars.Active = Statics.IsOfflineGame;
        Highlight(false);
    }

    private void Highlight(bool isOnTurn)
    {
        imgShine.Active = isOnTurn;
        txtName.SetData(isOnTurn ? PlayerName : Utils.ShortenString(PlayerName, LongestShortName), HasPass);
        // A turn can pass again within RaiseSeconds, and a tween still running would pull the
        // scale towards the old target.
        body.KillTweens();
        body.ScaleTo(isOnTurn ? RaisedScale : 1, RaiseSeconds).SetEase(Ease.OutBack);
    }

    private void ShowConnection(bool isLost)
    {
        avatar.ToggleAvatar(!isLost);
        level.Active = !isLost;
        goWifi.Active = isLost;
        // A seat that has left stays grey even when its connection is shown as restored.
        plate.Tone = isLost || LeftGame ? Tone.Grey : Tone.OfSeat(Index);
    }

    private void ShowLeft()
    {
        imgLeaveSign.Active = true;
        avatar.SetGlobalTint(LeftShade, LeftShade, LeftShade, 1);
        level.Node.Tint = txtName.Node.Tint = new Color(LeftShade, LeftShade, LeftShade);
        // Takes away the shine if the seat left during its turn, since OnChangeTurn passes over
        // seats that have left.
        Highlight(false);
    }
}
