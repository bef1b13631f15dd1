/*
 * Shows how much of the current turn is left, as a share of a full turn. ChangeTurnAction reveals
 * the bar, colours it for the seat and loads the seconds; Update then counts them down and redraws
 * until they run out, the timer is paused or the match is finished. It only displays time: running
 * out here triggers nothing, as TurnTimer handles the end of a turn.
 */
namespace Dave.Client;

/// <summary>The HUD's one large bar, which drains in the colour of the seat on turn. It shows from the first turn on.</summary>
public sealed class GlobalHudTimer : Component
{
    private const float FaintestSparks = 0.7f;

    private readonly Plate imgBorder = new(Tone.Night, radius: 44) { Glossy = false, Lip = 10 };
    private readonly Box imgBack = new(Theme.Trough, cornerRadius: 24);
    private readonly Plate imgFill = new(Tone.Cream, radius: 20) { Lip = 0 };
    private readonly ParticleSystem particles = new(ParticleLooks.Sparkles(16, 40)) { PlayOnEnable = true };
    private readonly SlicedImageFillSetter fillSetter;
    private readonly Node body;
    /// <summary>
    /// Zero until the first turn, which keeps Update from drawing before then.
    /// </summary>
    private float secondsLeft;

    public GlobalHudTimer()
    {
        fillSetter = new SlicedImageFillSetter(imgFill);
        this.Sized(500, 88).Add(body = Ui.Layer(
            imgBorder.Fill(),
            imgBack.Fill(new Insets(70, 16, 18, 24)).Add(
                Ui.Layer(imgFill.Fill().With(fillSetter).Add(particles.Straddle(Align.Right))).Fill(4)),
            Ui.Picture(Icon.Clock, 108).Straddle(Align.Left, 24, -6)).FlippedInPersian().Hidden());
    }

    /// <summary>Freezes the bar where it is; the server-guided tutorial holds it during its steps.</summary>
    public static bool IsPaused { get; private set; }

    /// <summary>
    /// The flag is static and outlives the match, so OnlineGameManager clears it whenever a new
    /// match is created.
    /// </summary>
    public static void PauseTimer() => IsPaused = true;

    public static void UnPauseTimer() => IsPaused = false;

    protected override void OnCreate() => GameActions.ChangeTurnAction += StartTimer;

    protected override void OnDestroy() => GameActions.ChangeTurnAction -= StartTimer;

    protected override void Update()
    {
        if (secondsLeft <= 0 || IsPaused || BaseGameManager.Instance is { Finished: true })
            return;

        secondsLeft -= Time.Delta;
        Draw();
    }

    private void StartTimer(byte seat, byte turnTime)
    {
        body.Active = true;
        imgBorder.Tone = imgFill.Tone = Tone.OfSeat(seat);
        imgBack.Color = Color.Lerp(imgFill.Tone.Dark, Theme.Trough, 0.6f);
        // A resumed match passes only what remains of the turn, so the bar can start partly
        // drained.
        secondsLeft = turnTime;
        Draw();
    }

    private void Draw()
    {
        // The last step can take secondsLeft below zero, hence the clamp. If a full turn were 20
        // seconds, 5 left would give a share of 0.25 and a spark opacity of 0.775.
        float share = Math.Clamp(secondsLeft / GameValues.TurnTime, 0, 1);
        fillSetter.Fill = share;
        // The sparks are a child of the fill, so they disappear with it.
        imgFill.Active = share > 0;
        particles.Node.Tint = Color.Lerp(imgFill.Tone.Light, Color.White, 0.6f).WithAlpha(float.Lerp(FaintestSparks, 1, share));
    }
}
