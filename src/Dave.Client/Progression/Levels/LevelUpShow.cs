/*
 * Plays one level-up from a single clip that the constructor builds. The badge starts at the place
 * and size of the header's badge, grows in the middle, shakes, bursts into the next level and
 * returns, after which the show reports its end and destroys itself. The caller changes the level
 * through raiseLevel, and the show only reads PlayerData.Level.
 */
namespace Dave.Client;

/// <summary>The player's badge leaves the header, bursts into that of the next level, and flies home. It plays once.</summary>
public sealed class LevelUpShow : Component
{
    /// <summary>
    /// Seconds on the clip. They must keep rising, also against the literal times set between them,
    /// such as 0.52 to 0.72 before the burst.
    /// </summary>
    private const float Arrived = 0.4f;
    private const float Burst = 0.8f;
    private const float Leaves = 1.9f;
    private const float Length = 2.3f;
    private const float BadgeSize = 620;

    /// <param name="home">The header's badge.</param>
    /// <param name="raiseLevel">Called at the burst.</param>
    public LevelUpShow(LevelBadge home, Action raiseLevel, Action onFinished)
    {
        var badge = new LevelBadge(BadgeSize);
        badge.SetLevel(PlayerData.Level);
        var shade = Ui.Backdrop("Rewards/Stage").With(new Blocker());
        var rays = Ui.Rays(2000, 0.22f);
        var banner = Ui.Banner("levelUpTitle").At(0, -560);
        var burst = new ParticleSystem(ParticleLooks.Fountain(Icon.Star) with { Burst = 24, Angle = (0, 360), Gravity = 900 })
            .Add(new ParticleSystem(ParticleLooks.Confetti), new ParticleSystem(ParticleLooks.SparkleBurst));
        // Measured against the show's own badge: a header badge 155 wide gives a scale of 155 /
        // 620 = 0.25.
        var (place, small) = (home.Node.CanvasPosition, home.Node.Size.X / BadgeSize);

        // At the burst, raiseLevel is listed before the badge is redrawn, because the redraw reads
        // the level that it has just raised.
        var clip = new Clip("animLevelUp", Length)
            .Alpha(shade, (0, 0), (Arrived, 1), (Leaves, 1), (Length, 0))
            .X(badge, (0, place.X), (Arrived, 0), (Leaves, 0), (Length, place.X))
            .Y(badge, (0, place.Y), (Arrived, 0), (Leaves, 0), (Length, place.Y))
            .Scale(badge,
                (0, small), (Arrived, 0.9f), (Burst, 0.65f),
                (0.9f, 1.35f), (1.6f, 1, Ease.OutElastic), (Leaves, 1), (Length, small))
            .Rotation(badge, (Arrived, 0), (0.52f, -10), (0.62f, 12), (0.72f, -14), (Burst, 0))
            .Scale(rays, (Burst, 0), (1.2f, 1, Ease.OutCubic), (Leaves, 1), (Length, 0))
            .Scale(banner, (Burst, 0), (1.15f, 1, Ease.OutBack), (Leaves, 1), (2.15f, 0, Ease.InBack))
            .Event(Burst, burst.Play)
            .Event(Burst, raiseLevel)
            .Event(Burst, () => badge.SetLevel(PlayerData.Level))
            .Event(Length, onFinished)
            .Event(Length, Node.Destroy);
        this.Fill().With(new Mask(), new Animator(clip) { PlayOnEnable = clip.Name }).Add(shade, rays, burst, badge, banner);
    }
}
