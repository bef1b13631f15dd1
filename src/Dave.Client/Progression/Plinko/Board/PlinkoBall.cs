/*
 * Follows one ball from its drop to its prize. Update does nothing while the ball is in the chute
 * or once it has a slot; in between it lays the trail and pushes a ball that has stopped. OnTouch
 * settles the slot at the first contact, and a second later the slot celebrates, the ball goes and
 * OnDeterminedReward is raised.
 */
namespace Dave.Client;

/// <summary>The ball: it reports the first slot that it enters, and shakes itself loose if it stops before that.</summary>
public sealed class PlinkoBall : Component
{
    public const float Radius = 28;

    private const float RewardRegisterDelay = 1;
    private const float AppearSeconds = 0.3f;
    private const float TrailSpacing = 14;
    private const int StrongestNudge = 10;
    private const float NudgeUnit = 100;

    private readonly PhysicsBody body = new(BodyKind.Dynamic, Collider.Circle(Radius)) { Drag = 0.25f };
    /// <summary>
    /// Both belong to the board, so the landing burst plays on after the ball is destroyed.
    /// </summary>
    private readonly ParticleSystem trail, landingBurst;
    private Vector2 lastTrailPlace;

    public PlinkoBall(ParticleSystem trail, ParticleSystem landingBurst)
    {
        (this.trail, this.landingBurst) = (trail, landingBurst);
        body.Touched += OnTouch;
        this.With(body).Add(Ui.Picture("Plinko/Ball"));
    }

    /// <summary>The ball has landed and gone. The prize is null for an empty slot.</summary>
    public static event Action<IndexedRewardItem?>? OnDeterminedReward;

    public static ParticleLook TrailLook => new(Content.Sprite("Effects/Dot"))
    {
        Burst = 1,
        Life = 0.4f,
        Size = Radius * 1.6f,
        Colors = [Tone.Gold.Light],
        AlphaOverLife = [(0, 0.4f), (1, 0)],
        ScaleOverLife = [(0, 1), (1, 0.2f)],
    };

    /// <summary>The slot that it has entered.</summary>
    public PlinkoItem? Slot { get; private set; }

    protected override void OnStart() => this.Scaled(0).ScaleTo(1, AppearSeconds).SetEase(Ease.OutBack);

    protected override void Update()
    {
        // Y grows downwards: the ball is made at -650 and the doors are at -580, so a smaller Y
        // means that it still rests in the chute, where it must not be nudged.
        if (Slot != null || Node.Position.Y < PlinkoHolder.DoorsY)
            return;

        // The two parts are drawn separately, each up to 1000 either way. A draw that leaves the
        // ball at rest is followed by another in the next Update.
        if (body.Velocity.Y == 0)
            body.Accelerate(new Vector2(Nudge(), -Nudge()));
        // Spaced by distance and not by frame, so the dots lie equally far apart at different
        // speeds, unless the ball moves more than 14 in one frame.
        if (Vector2.Distance(Node.Position, lastTrailPlace) >= TrailSpacing)
        {
            lastTrailPlace = Node.Position;
            trail.PlayAt(Node.CanvasPosition);
        }

        static float Nudge() => Rng.Range(-StrongestNudge, StrongestNudge) * NudgeUnit;
    }

    private void OnTouch(PhysicsBody other)
    {
        if (Slot != null || other.Node.GetComponent<PlinkoItem>() is not { } slot)
            return;

        // Set at once and not after the delay, so that a bounce into a neighbouring slot cannot
        // change the prize or pay a second one.
        Slot = slot;
        After(RewardRegisterDelay, () =>
        {
            PlinkoSounds.Play("rewardHit");
            landingBurst.PlayAt(Node.CanvasPosition);
            slot.Celebrate();
            Node.Destroy();
            OnDeterminedReward.Raise(slot.Item);
        });
    }
}
