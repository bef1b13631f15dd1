/*
 * Builds a reward card whose look depends on its claim state and which can play a short claim
 * animation. The constructor groups the padlock, shine, claim tag, shade and tick by state and
 * exposes them through StateSetter, so whoever holds the card picks the state there. Taps go
 * straight to the given action, and PlayClaim is a separate call that leaves the state as it is.
 */
namespace Dave.Client;

/// <summary>One reward of a row, on the free or the golden track.</summary>
public sealed class PassRewardCard : Component
{
    public const float ClaimSeconds = 0.5f;

    private readonly Animator animator;
    private readonly string claimClip;

    public PassRewardCard(DaveItem reward, bool pass, Action onTap)
    {
        var item = new RewardItem(184).At(0, -10);
        item.SetReward(reward);

        var tone = pass ? Tone.Gold : Tone.Blue;
        var niche = new Box(tone.Dark.WithAlpha(0.55f), cornerRadius: 94).Sized(188).At(0, -8);
        var shine = Ui.Layer(Ui.Rays(480, 0.45f)).Fill(new Insets(3, 3, 3, 17)).With(new Mask(cornerRadius: 33));
        var shade = new Box(Theme.Trough.WithAlpha(0.5f), cornerRadius: 36).Fill();
        var padlock = Ui.Picture(Icon.Lock, 72).Pin(Align.TopRight, -8, 12).Mirrored();
        var tick = Ui.Picture(Icon.Tick, 96).Tinted(Tone.Green.Light).Pin(Align.TopRight, -4, 4).Mirrored();
        var invitation = Ui.Tag(Tone.Green, Ui.Heading("passClaim", 36)).Straddle(Align.Top, 0, -6).Pulsing(1.1f);
        var burst = new ParticleSystem(ParticleLooks.SparkleBurst);
        // Shine and invitation show only while the reward can be claimed, shade and tick only once
        // it is claimed.
        StateSetter = new RewardStateSetter { CantClaim = [padlock], CanClaim = [shine, invitation], Claimed = [shade, tick] };

        claimClip = pass ? "ClaimPass" : "ClaimFree";
        animator = new Animator(new Clip(claimClip, ClaimSeconds)
            .Scale(item, (0, 1), (0.2f, 1.4f, Ease.OutBack), (ClaimSeconds, 1))
            .Rotation(item, (0, 0), (0.15f, -10), (0.3f, 10), (ClaimSeconds, 0))
            .Event(0.1f, burst.Play));
        this.Named(pass ? "Pass" : "Free").Sized(360, 226).With(new Plate(tone, radius: 36), animator)
            .OnTap(onTap).Add(niche, shine, item, shade, padlock, tick, invitation, burst);
    }

    public RewardStateSetter StateSetter { get; }

    public void PlayClaim()
    {
        if (IsLive)
            animator.Play(claimClip);
    }

    /// <summary>
    /// Time 0 of the clip is scale 1 and rotation 0, so a card hidden in mid-claim does not come
    /// back swollen or tilted.
    /// </summary>
    protected override void OnDisable() => animator[claimClip].Sample(0);
}
