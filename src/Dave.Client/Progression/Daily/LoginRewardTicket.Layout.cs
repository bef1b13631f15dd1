/*
 * Builds one day's ticket from layered papers and drives its looks with four clips. The prize
 * exists twice: one copy lies on the front paper and falls away with it, the other waits on the
 * back paper underneath. SetVisuals sets papers, marks and prizes from CurrentState, then returns
 * the moving parts to rest and starts the swing if the gift is due. Tearing the ticket is the
 * collect clip's work, which ends by calling CollectAnimationFinished.
 */
namespace Dave.Client;

public sealed partial class LoginRewardTicket
{
    private const string RestClip = "Empty";
    private const string SwingClip = "LoginRewardCollectableSwing";
    private const string CollectClip = "LoginRewardCollect";
    private const string ClockClip = "LoginClockShowingup";
    /// <summary>
    /// Also the time of the clip's last event; the front paper has faded by 0.9 and the tick is
    /// full size by 0.85, so both are done before it.
    /// </summary>
    private const float CollectSeconds = 1.1f;
    private const float PaperY = 42;

    private readonly Image topPart = new Image().At(0, -128);
    private readonly Image frontPaper = new Image().At(0, PaperY);
    private readonly Image checkMark = Ui.Picture(Icon.Tick, 110).Tinted(Tone.Green.Light).At(74, 76);
    private readonly RewardItem closedPrize = new RewardItem(190).At(0, -8), openedPrize = new RewardItem(190).At(0, -8);
    private readonly RTLText txtDayNumber = Ui.Heading(size: 44).Wide(220);
    private readonly Node goClaimableIndicator, bottomPart;
    private readonly Animator animatorController;

    public LoginRewardTicket(int dayNumber)
    {
        this.dayNumber = dayNumber;
        var clock = Ui.Caption(size: 36);
        var scraps = new ParticleSystem(ParticleLooks.SparkleBurst)
            .Add(new ParticleSystem(ParticleLooks.Confetti with { Burst = 24 }));
        bottomPart = Ui.Tag(Tone.Night, clock.With(new LoginRewardTimer(clock))).Named("Clock").Wide(210).At(0, 168).Node;
        goClaimableIndicator = Ui.Group(
            new ParticleSystem(ParticleLooks.Sparkles(260, 320)) { PlayOnEnable = true },
            Ui.Tag(Tone.Green, Ui.Heading("loginRewardOpen", 42)).At(0, 168).Pulsing(1.12f, 0.8f));
        var body = Ui.Group(
            Ui.Picture("Rewards/Ticket/PaperBack").At(0, PaperY).Add(openedPrize, checkMark),
            topPart.Add(txtDayNumber),
            frontPaper.Add(closedPrize));

        // Swing and clock clips leave the front paper alone, so only the rest clip brings it back
        // after a tear. The collect clip sets the body's rotation to 0 first, as it may begin in
        // mid-swing.
        animatorController = new Animator(
            new Clip(RestClip, 0)
                .Rotation(body, (0, 0)).Scale(body, (0, 1))
                .Y(frontPaper, (0, PaperY)).Rotation(frontPaper, (0, 0)).Alpha(frontPaper, (0, 1)),
            new Clip(SwingClip, 1.6f) { Loops = true }
                .Rotation(body, (0, 0), (0.2f, -5), (0.45f, 5), (0.7f, -3), (0.9f, 0))
                .Scale(body, (0, 1), (0.4f, 1.07f), (0.9f, 1)),
            new Clip(CollectClip, CollectSeconds)
                .Rotation(body, (0, 0))
                .Scale(body, (0, 1), (0.2f, 1.25f, Ease.OutBack), (0.8f, 1.25f), (CollectSeconds, 1))
                .Rotation(frontPaper, (0.15f, 0), (0.35f, 14), (0.9f, 55, Ease.Linear))
                .Y(frontPaper, (0.15f, PaperY), (0.35f, PaperY + 36), (0.9f, 700, Ease.InQuad))
                .Alpha(frontPaper, (0.6f, 1), (0.9f, 0))
                .Scale(checkMark, (0.55f, 0), (0.85f, 1, Ease.OutBack))
                .Event(0.35f, scraps.Play)
                .Event(CollectSeconds, CollectAnimationFinished),
            new Clip(ClockClip, 0.35f).Scale(bottomPart, (0, 0), (0.35f, 1, Ease.OutBack)));

        this.Named($"Day{dayNumber}").Sized(270, 350).With(animatorController, new Button(OnTap))
            .Add(body, goClaimableIndicator, bottomPart.Hidden(), scraps);
    }

    /// <summary>
    /// Can be called again after any change of state, since it sets every part anew rather than
    /// relying on the last look.
    /// </summary>
    private void SetVisuals()
    {
        bool isCollected = CurrentState == States.Collected, isDue = CurrentState == States.CanCollect;
        txtDayNumber.Text = MultiLanguage.Get("loginRewardDay") + dayNumber;
        topPart.Sprite = Paper(isCollected ? "TopPaperGray" : isDue ? "TopPaperYellow" : "TopPaperBlue");
        frontPaper.Sprite = Paper(isDue ? "PaperYellow" : "PaperBlue");
        // A collected ticket has lost its front paper, so the blue sprite it was just given is not
        // seen.
        frontPaper.Active = !isCollected;
        // Tick and inner prize are also on while the gift is due, hidden behind the front paper
        // until it tears. The scale is reset because the collect clip starts the tick from 0.
        checkMark.Scaled(1).Active = openedPrize.Active = isCollected || isDue;
        goClaimableIndicator.Active = isDue;
        // A clock that was showing must be shown again after this call.
        bottomPart.Active = false;
        closedPrize.SetReward(Prize);
        // The prize is frozen from the completion callback, when its content is there to be found.
        openedPrize.SetReward(Prize, onComplete: isCollected ? Freeze : null);

        // Resting comes first: the swing moves only the body, and would leave a torn front paper
        // turned, lowered and transparent.
        animatorController.Play(RestClip);
        if (isDue)
            animatorController.Play(SwingClip);

        static Sprite Paper(string name) => Content.Sprite($"Rewards/Ticket/{name}");
    }

    /// <summary>
    /// Stills the prize of a collected day. A prize with neither a seed nor a dice inside is left
    /// as it is.
    /// </summary>
    private void Freeze()
    {
        openedPrize.Node.Find<SeedUi>()?.SetAnimationTimeScale(0);
        openedPrize.Node.Find<DiceUi>()?.StopAnimating();
    }
}
