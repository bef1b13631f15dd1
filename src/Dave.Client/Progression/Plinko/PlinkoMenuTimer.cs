namespace Dave.Client;

/// <summary>The home page's way to Plinko: locked below its level, then counting down to the free drop.</summary>
public sealed class PlinkoMenuTimer : Component
{
    private const float UpdateSeconds = 0.5f;

    private readonly RTLText txtTimer = Ui.Caption(size: 30).Named("PlinkoTimer");
    private readonly Node padlock = Ui.Picture(Icon.Lock, 76).Straddle(Align.TopRight, -12, 16).Mirrored().Node;
    private readonly Node adIndicator1 = Ui.Picture(Icon.Video, 64).Straddle(Align.Right, 2, 0).Mirrored().Pulsing(1.15f).Node;
    private readonly ParticleSystem adIndicator2 = new(ParticleLooks.Sparkles(150, 130)) { PlayOnEnable = true };
    private readonly Node timerTag;
    private bool lastAdState;

    public PlinkoMenuTimer(Action onClick)
    {
        var token = new Skeleton("Menu/Icons/Plinko").Scaled(0.74f);
        token.With(new PlaySkeletonUiLoop(token, "animation", startDelay: 2, loopPeriod: 5));
        timerTag = Ui.Tag(Tone.Night, txtTimer).Padded(new Insets(14, 0)).Straddle(Align.Top, 0, 4).Node;
        new HomeSideButton("homePlinko", Tone.Blue, Ui.Group(token.At(0, 10), adIndicator2), onClick)
            .Add(timerTag, padlock, adIndicator1).With(this);
    }

    protected override void OnEnable()
    {
        StartRoutine(CountDown());
        StartRoutine(WatchAd());
    }

    private static long UntilFreeDrop() =>
        Utils.MinuteToMilisecond(GameValues.PlinkoFreeInterval) + PlayerData.LastPlinkoFreeTime - Utils.CurrentTimeInmiliseconds;

    private IEnumerator<Wait> CountDown()
    {
        for (long left = UntilFreeDrop(); left >= 0; left = UntilFreeDrop())
        {
            txtTimer.Text = Utils.GetTimeStrWith2Noghte(left / 1000, showDayWithTime: true);
            yield return Wait.Seconds(UpdateSeconds);
        }

        txtTimer.Text = MultiLanguage.Get("plinkoButtonFree");
        timerTag.GetComponent<Plate>()?.Tone = Tone.Red;
    }

    // The level is looked at here too, since it can rise while the home page shows.
    private IEnumerator<Wait> WatchAd()
    {
        while (true)
        {
            bool isOpen = PlayerData.ReachedPlinkoLevel();
            bool isAdAllowed = isOpen && PlayerData.PlinkoCanShowAd();
            if (isAdAllowed && !lastAdState)
                PlinkoAdButton.TryLoadingAd();
            lastAdState = isAdAllowed;

            (timerTag.Active, padlock.Active) = (isOpen, !isOpen);
            adIndicator1.Active = adIndicator2.Active = isAdAllowed && PlinkoAdButton.AdReady();
            yield return Wait.Seconds(UpdateSeconds);
        }
    }
}
