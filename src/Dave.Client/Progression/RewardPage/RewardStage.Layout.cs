/*
 * Builds the picture of the show and its timing; the other half of the class starts and stops it.
 * The opening animator drops the gift with Unwrap, which leads into Burst by way of Next, while an
 * unwrapped showing starts at Burst. Shortly into Burst, two events start the particles and call
 * ShowRewardEvent, which triggers ShowItem on the second animator. That clip brings in the prize,
 * the banner and the titles while Burst is still running.
 */
namespace Dave.Client;

public sealed partial class RewardStage
{
    /// <summary>
    /// Also the time of the last rotation and scale keys, so the gift is upright and at 1.25 of its
    /// size when Burst takes over.
    /// </summary>
    private const float UnwrapSeconds = 0.85f;
    private const float Landing = 0.3f;
    private const float BurstSeconds = 0.9f;
    /// <summary>
    /// The flash peaks at this moment, so the prize starts to grow behind the brightest frame.
    /// </summary>
    private const float RevealTime = 0.04f;
    private const float PrizeY = -60;
    /// <summary>
    /// Both the lid's place on the box and its first key in Burst; if the two differed, the lid
    /// would jump as the burst begins.
    /// </summary>
    private const float LidY = -190;

    /// <summary>
    /// Two animators, because ShowItem starts 0.04 seconds into Burst, which itself lasts 0.9.
    /// </summary>
    private readonly Animator opening, goNimator;
    private readonly ParticleSystem uIParticle = Celebration();
    private readonly Node gift, goBackText;
    private readonly KitButton goButtonBack;

    /// <param name="prize">Springs out of the gift, around the middle of the page.</param>
    /// <param name="titles">Comes in after the prize, beneath it.</param>
    /// <param name="cheer">Called once the prize stands.</param>
    public RewardStage(IElement prize, IElement titles, Action cheer, Action onExit)
    {
        this.cheer = cheer;
        var box = Ui.Picture("Rewards/GiftBox").At(0, 60);
        var lid = Ui.Picture("Rewards/GiftLid").At(0, LidY);
        var rays = Ui.Group(Ui.Rays(2300, 0.2f), Ui.Picture("Effects/Glow").Sized(1000).Tinted(Tone.Gold.Light)).At(0, PrizeY);
        var wave = Ui.Picture("Effects/Ring").Sized(400).Tinted(Tone.Gold.Light).At(0, PrizeY);
        var flash = new Box(Color.White).Fill();
        // The clips scale and move these wrapping groups, so the prize and titles handed in keep
        // their own positions and sizes.
        var holder = Ui.Group(prize).At(0, PrizeY);
        var below = Ui.Group(titles);
        // Box and lid share a group, so they fall and wobble as one, while Burst can still throw
        // the lid off alone.
        gift = Ui.Group(box, lid);
        goBackText = Ui.Banner("rewardPageCaption").At(0, -660);
        goButtonBack = Ui.Button("rewardPageCollect", Tone.Green, onExit, size: 64).Sized(560, 160).At(0, 740);

        // Keys read as time, value and easing, and a negative Y is higher up. The gift falls from
        // -1300 to 0 in 0.3 seconds, hops to -50 at 0.4 and lands again at 0.5. Play samples Burst
        // at 0 before each showing, so its first keys must also describe the state before the
        // burst: lid on, no flash, rays and wave at zero.
        opening = new Animator(
            new Clip(Unwrap, UnwrapSeconds) { Next = Burst }
                .Y(gift, (0, -1300), (Landing, 0, Ease.InQuad), (0.4f, -50, Ease.OutQuad), (0.5f, 0, Ease.InQuad))
                .Rotation(gift, (0.4f, 0), (0.5f, -7), (0.6f, 9), (0.69f, -11), (0.77f, 12), (UnwrapSeconds, 0))
                .Scale(gift, (0.5f, 1), (UnwrapSeconds, 1.25f, Ease.InQuad)),
            new Clip(Burst, BurstSeconds)
                .Y(lid, (0, LidY), (0.5f, -1200, Ease.OutQuad))
                .Rotation(lid, (0, 0), (0.5f, 70, Ease.Linear))
                .Alpha(gift, (0.08f, 1), (0.3f, 0))
                .Alpha(flash, (0, 0), (RevealTime, 0.85f), (0.4f, 0, Ease.OutQuad))
                .Scale(wave, (0, 0), (BurstSeconds, 5, Ease.OutCubic))
                .Alpha(wave, (0.1f, 1), (0.7f, 0))
                .Scale(rays, (0, 0), (0.6f, 1, Ease.OutCubic))
                .Event(RevealTime, PlayParticle)
                .Event(RevealTime, ShowRewardEvent));
        // Play samples this clip at 0 and leaves it there until the trigger, which keeps the prize
        // at scale 0 during the unwrapping. It then overshoots to 1.2 at 0.25 seconds and settles
        // at 1 by 0.9.
        goNimator = new Animator(new Clip(ShowItem, 1)
            .Scale(holder, (0, 0), (0.25f, 1.2f, Ease.OutCubic), (0.9f, 1, Ease.OutElastic))
            .Scale(goBackText, (0.1f, 0), (0.5f, 1, Ease.OutBack))
            .Rotation(goBackText, (0.1f, -10), (1, 0, Ease.OutElastic))
            .Y(below, (0.2f, 120), (0.6f, 0, Ease.OutBack))
            .Alpha(below, (0.2f, 0), (0.4f, 1)));

        // Children are layered in this order: the backdrop lies behind everything and the flash
        // covers everything. Banner and button start hidden, since ShowRewardEvent and ShowExit
        // bring them in.
        this.Fill().With(opening, goNimator, new Blocker(), new Mask()).Add(
            Ui.Backdrop("Rewards/Stage"), rays, wave, gift, uIParticle, holder, below, goBackText.Hidden(), goButtonBack.Hidden(),
            flash);
    }

    /// <summary>
    /// The other systems hang under the star burst, so that one Play and one Stop on it serve them
    /// together. The two at the sides mirror each other in position and angle.
    /// </summary>
    private static ParticleSystem Celebration()
    {
        var stars = ParticleLooks.SparkleBurst with { Burst = 36, Speed = (900, 2600), Size = (50, 120) };
        return new ParticleSystem(stars).At(0, PrizeY).Add(
            new ParticleSystem(ParticleLooks.Sparkles(900, 900)),
            new ParticleSystem(ParticleLooks.Confetti with { Angle = (0, 360), Size = (28, 46) }),
            new ParticleSystem(ParticleLooks.Confetti with { Angle = (8, 45), Speed = (1500, 4200) }).At(-560, 900),
            new ParticleSystem(ParticleLooks.Confetti with { Angle = (-45, -8), Speed = (1500, 4200) }).At(560, 900),
            new ParticleSystem(ParticleLooks.ConfettiRain).At(0, -Screen.Height / 2));
    }
}
