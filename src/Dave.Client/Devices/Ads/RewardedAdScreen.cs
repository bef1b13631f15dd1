/*
 * Plays a house ad over the whole screen while a bar fills, and tells the caller on closing
 * whether the reward was earned. Show builds and presents the screen, OnStart runs the bar, and
 * its completion calls OfferReward, which sets the flag and swaps the countdown for the collect
 * button. The close button and the collect button both end in BackWhileForced, so the flag alone
 * decides the answer.
 */
namespace Dave.Client;

/// <summary>A house ad over the whole screen. It can be closed at any time, and earns its reward once its bar is full.</summary>
public sealed class RewardedAdScreen : DevicePanel
{
    private const float PopSeconds = 0.45f;

    private readonly Action<bool> onClosed;
    private readonly ProgressBar bar = Ui.Bar(Tone.Gold, 640, 56);
    private readonly RTLText txtWait = Ui.Heading(size: 46).Named("AdWait");
    private readonly ParticleSystem confetti = new(ParticleLooks.Confetti);
    private readonly KitButton btnCollect;
    private bool isRewarded;

    private RewardedAdScreen(HouseAd ad, Action<bool> onClosed)
    {
        this.onClosed = onClosed;
        (Opening, Closing) = (DialogEffects.SlideIn, DialogEffects.SlideOut);
        Node.Add(Ui.Layer(
            Ui.Backdrop("Backgrounds/Night"),
            Ui.Row(Ui.Tag(Tone.Gold, Ui.Text("adMark", 38)), bar.Grow(), Ui.CloseButton(BackWhileForced))
                .Wide(1000).Pin(Align.Top, 0, 40),
            Ui.Logo().At(0, -640).Scaled(0.62f).Bobbing(),
            Ui.Dialog(Ui.Title().Saying(ad.Headline), onClose: null,
                Ui.Showcase(ad.Tone, 780, ad.BuildStage().At(0, -20)),
                Ui.Paragraph(size: 46).Saying(ad.Body)).Wide(960).At(0, 135),
            txtWait.Pin(Align.Bottom, 0, -110),
            btnCollect = Ui.Button("adCollect", Tone.Green, BackWhileForced, Icon.Gift, size: 58)
                .Sized(660, 150).Pin(Align.Bottom, 0, -60).Hidden(),
            confetti.At(0, 700)));
    }

    /// <param name="onClosed">Told whether the reward was earned.</param>
    public static void Show(HouseAd ad, Action<bool> onClosed) => new RewardedAdScreen(ad, onClosed).Present();

    /// <summary>
    /// The flag is read when the answer runs, so closing before the bar is full reports false.
    /// Dismiss ignores a call once the screen is down, so a second press reports nothing.
    /// </summary>
    public override void BackWhileForced() => Dismiss(() => onClosed(isRewarded));

    protected override void OnStart()
    {
        float length = AdsManager.Settings.RewardedSeconds;
        // The ease must stay linear, because ShowWait takes the bar's value as the share of the
        // time that has passed.
        bar.FillTo(1, length).SetEase(Ease.Linear).OnUpdate(ShowWait).OnComplete(OfferReward);

        // Rounds up, so the count reaches 0 only with a full bar: with a length of 5 and the bar
        // at half, 2.5 is shown as 3.
        void ShowWait() => txtWait.Text = MultiLanguage.Get("adRewardIn", ("seconds", MathF.Ceiling(length * (1 - bar.Value))));
    }

    private void OfferReward()
    {
        isRewarded = true;
        (txtWait.Active, btnCollect.Active) = (false, true);
        // Starts from nothing, or there would be no growth to see; OutBack overshoots the full
        // size before settling.
        btnCollect.Scaled(0).ScaleTo(1, PopSeconds).SetEase(Ease.OutBack);
        confetti.Play();
    }
}
