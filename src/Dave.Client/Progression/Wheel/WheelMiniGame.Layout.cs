/*
 * Draws the fan of prizes and does the geometry behind it. The constructor builds the fixed parts,
 * and SetRewards rebuilds slices and prizes whenever the wheel is enabled. Angles count clockwise
 * from straight up, and OnRay turns them into positions around the hub. Highlight marks the slice
 * that the pointer in the other half has reached.
 */
namespace Dave.Client;

public sealed partial class WheelMiniGame
{
    private const float PrizeSize = 150;
    private const float PrizeRadius = 304;
    private const float RimRadius = 424;
    private const float LitPrizeScale = 1.2f;
    private const float LightSeconds = 0.12f;
    private const int LampCount = 13;

    private readonly Button continueBtn;
    private readonly KitButton claimBtn;
    private readonly PlinkoLampAnimation lamps;
    private readonly Node slices = Ui.Group();
    private readonly Node prizes = Ui.Group();
    private readonly Image handle = Ui.Picture("Wheel/Pointer");
    private readonly Image glow = Ui.Picture("Wheel/Disc").Faded(0.45f);
    private readonly RewardItem currentReward = new RewardItem(130).Named("CurrentReward").At(0, -10);

    /// <param name="continueBtn">The way out of the screen, which the wheel holds back for a moment.</param>
    public WheelMiniGame(Button continueBtn)
    {
        this.continueBtn = continueBtn;
        claimBtn = Ui.Button("wheelClaim", Tone.Orange, ClaimBtnClicked, Icon.Video, size: 56).Sized(680, 160).Add(currentReward);
        // Both ends of the fan get a lamp, hence the division by one less than the count: 160
        // degrees over 12 gaps puts lamps at -80, about -66.7 and so on, with the seventh at 0 and
        // the last at 80.
        var lampPlaces = Enumerable.Range(0, LampCount).Select(i => OnRay(FirstAngle + Sweep * i / (LampCount - 1), RimRadius));
        lamps = new PlinkoLampAnimation(lampPlaces);
        this.Sized(1000, 660).Add(
            Ui.Group(slices, glow, Ui.Picture("Wheel/Rim"), lamps, prizes, handle).At(0, 96),
            claimBtn.At(0, 246));
    }

    /// <summary>
    /// Y grows downwards, so the cosine is negated: 0 degrees gives (0, -radius), straight up, and
    /// 90 gives (radius, 0), to the right.
    /// </summary>
    private static Vector2 OnRay(float degrees, float radius)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(sin, -cos) * radius;
    }

    /// <summary>
    /// Cuts the disc to a wedge centred on straight up, so rotating it by a slice's middle angle
    /// puts it in place. A width of 32 starts at -16 and fills 32/360 of the circle.
    /// </summary>
    private static Image Sector(Image disc, float width) =>
        disc.Do(_ => (disc.FillFrom, disc.FillStartAngle, disc.FillAmount) = (FillFrom.Radial, -width / 2, width / 360));

    private void SetRewards()
    {
        Tone[] tones = [Tone.Blue, Tone.Violet, Tone.Red, Tone.Green, Tone.Orange];
        var items = WheelRewardsData.GetItems();
        float width = Sweep / items.Length;
        // The half step gives the middle of a slice. Five prizes are 32 degrees wide each, with
        // middles at -64, -32, 0, 32 and 64.
        rewards = [.. items.Select((item, i) => new WheelMiniGameReward(item, FirstAngle + (i + 0.5f) * width, new(PrizeSize)))];

        slices.DestroyChildren();
        prizes.DestroyChildren();
        Sector(glow, width);
        foreach (var (i, (item, angle, reward)) in rewards.Index())
        {
            // The line is shifted up by half its length, so it runs from hub to rim, and the group
            // around it makes it turn about the hub.
            var spoke = Ui.Group(new Box(Theme.Ink).Sized(Theme.OutlineWidth, RimRadius).At(0, -RimRadius / 2));
            slices.Add(Sector(Ui.Picture("Wheel/Disc"), width).Tinted(tones[i % tones.Length].Main).Rotated(angle));
            slices.Add(spoke.Rotated(angle - width / 2));
            prizes.Add(reward.At(OnRay(angle, PrizeRadius) - new Vector2(0, 8)));
            reward.SetReward(item.Type, item.Value);
        }
    }

    /// <summary>
    /// Must run before Current changes: Current is still the slice being left, which shrinks back
    /// as the new one grows. It is null the first time.
    /// </summary>
    private void Highlight(WheelMiniGameReward slice)
    {
        glow.Node.Rotation = slice.GlowAngle;
        Current?.Reward.ScaleTo(1, LightSeconds);
        slice.Reward.ScaleTo(LitPrizeScale, LightSeconds);
    }
}
