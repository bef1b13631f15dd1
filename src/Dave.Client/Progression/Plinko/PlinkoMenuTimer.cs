/*
 * Builds the home page's Plinko button and attaches itself to it. Twice a second, one routine
 * reads the player's state afresh and sets the padlock, the free tag, the clock and the ad marks
 * from it. Ads are loaded through PlinkoAdButton, which keeps the last one in a static property,
 * so the machine can offer an ad that was loaded here.
 */
namespace Dave.Client;

/// <summary>The home page's way to Plinko: locked below its level, then counting down to the free drop.</summary>
public sealed class PlinkoMenuTimer : Component
{
    private const float UpdateSeconds = 0.5f;

    private readonly RTLText txtTimer = Ui.Label(null, HomeSideButton.ClockStyle).Named("PlinkoTimer");
    private readonly Row freeTag = Ui.Tag(Tone.Red, Ui.Heading("plinkoButtonFree", 30)).Padded(new Insets(12, 0));
    private readonly Image padlock = Ui.Picture(Icon.Lock, 64).Straddle(Align.TopRight, -8, 12).Mirrored();
    private readonly Image adIndicator1 = Ui.Picture(Icon.Video, 58).Straddle(Align.Right, 6, -4).Mirrored().Pulsing(1.15f);
    private readonly ParticleSystem adIndicator2 =
        new(ParticleLooks.Sparkles(150, 130) with { Rate = 2 }) { PlayOnEnable = true };
    private readonly HomeSideButton button;
    private readonly Row clock;
    /// <summary>
    /// Whether an ad was allowed at the last look, so that ShowAd can notice the change.
    /// </summary>
    private bool lastAdState;

    public PlinkoMenuTimer(Action onClick)
    {
        var token = new Skeleton("Menu/Icons/Plinko").Scaled(0.72f);
        token.With(new PlaySkeletonUiLoop(token, "animation", startDelay: 2, loopPeriod: 5));
        button = new HomeSideButton("homePlinko", Tone.Blue, Ui.Group(token.At(0, 6), adIndicator2), onClick);
        clock = HomeSideButton.ClockOf(txtTimer);
        button.Add(clock, freeTag.Straddle(Align.Top, 0, -6), padlock, adIndicator1).With(this);
    }

    protected override void OnEnable() => StartRoutine(Watch());

    // The level is looked at every time, since it can rise while the home page shows.
    private IEnumerator<Wait> Watch()
    {
        while (true)
        {
            bool isOpen = PlayerData.ReachedPlinkoLevel();
            padlock.Active = !isOpen;
            ShowFreeDrop(isOpen);
            ShowAd(isAllowed: isOpen && PlayerData.PlinkoCanShowAd());
            yield return Wait.Seconds(UpdateSeconds);
        }
    }

    private void ShowFreeDrop(bool isOpen)
    {
        // In milliseconds, like the stored time: an interval of 30 minutes adds 1,800,000.
        long freeAt = PlayerData.LastPlinkoFreeTime + Utils.MinuteToMilisecond(GameValues.PlinkoFreeInterval);
        bool isFree = PlayerData.HasFreePlinko();
        freeTag.Active = isOpen && isFree;
        clock.Active = isOpen && !isFree;
        // The clock takes the caption's place: a locked or free button shows its caption, a
        // waiting one its clock.
        button.Caption.Active = !clock.Active;
        if (clock.Active)
            txtTimer.Text = Utils.GetTimeStrWith2Noghte(Utils.SecondsUntil(freeAt), showDayWithTime: true);
    }

    private void ShowAd(bool isAllowed)
    {
        // Asks only when "not allowed" turns into "allowed"; otherwise a request would go out
        // every half second.
        if (isAllowed && !lastAdState)
            PlinkoAdButton.TryLoadingAd();
        lastAdState = isAllowed;
        // An ad arrives some time after it was requested, so readiness is checked at each look.
        adIndicator1.Active = adIndicator2.Active = isAllowed && PlinkoAdButton.AdReady();
    }
}
