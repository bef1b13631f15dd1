/*
 * Holds the ball between two fixed walls above a pair of hinged doors, which move when
 * PlinkoManager raises OnChangeHolderState. Opening glows first and swings the doors when the glow
 * ends; closing swings them at once.
 */
namespace Dave.Client;

/// <summary>The chute in which the ball waits, and the two doors under it.</summary>
public sealed class PlinkoHolder : Component
{
    /// <summary>
    /// The ball also uses this height to tell whether it has left the chute.
    /// </summary>
    public const float DoorsY = -580;

    private const float HingeX = 48;
    private const float Thickness = 14;
    private const float OpenDegrees = 90;
    private const float GlowSeconds = 0.55f;

    // Short enough for the doors to shut before a new ball, made at the same moment, has fallen to them.
    private const float SwingSeconds = 0.16f;

    private readonly Node left = Door(-1);
    private readonly Node right = Door(1);
    private readonly ParticleSystem particleGlow =
        new(ParticleLooks.Sparkles(170, 110) with { Rate = 50, Duration = GlowSeconds });

    public PlinkoHolder() => this.With(new PhysicsBody(BodyKind.Static, Wall(-1), Wall(1)))
        .Add(left, right, Ui.Picture("Plinko/Chute").At(0, DoorsY), particleGlow.At(0, DoorsY - 40));

    /// <summary>
    /// Changes as a swing begins, so it is still false during the glow.
    /// </summary>
    public bool IsOpen { get; private set; }

    public void ChangeHolderState(bool open)
    {
        if (!open)
        {
            Swing(open: false);
            return;
        }

        particleGlow.Play();
        PlinkoSounds.Play("particleGlow");
        After(GlowSeconds, () => Swing(open: true));
    }

    protected override void OnEnable() => PlinkoManager.OnChangeHolderState += ChangeHolderState;

    protected override void OnDisable() => PlinkoManager.OnChangeHolderState -= ChangeHolderState;

    private static Collider Wall(int side)
    {
        // -580 + 700 = 120, with its centre at -640: the wall reaches from the board's top edge at
        // -700 down to the doors.
        const float Height = DoorsY + PlinkoBoard.HalfHeight;
        return Collider.Box(Thickness, Height, new Vector2(side * HingeX, DoorsY - Height / 2));
    }

    /// <summary>
    /// The node sits on the hinge and the collider is shifted inwards by half its width, so the
    /// door turns about its outer end. The left one spans -48 to 0 and the right one 0 to 48, which
    /// closes the chute.
    /// </summary>
    private static Node Door(int side) => Ui.Group(Ui.Picture("Plinko/Door").Scaled(-side, 1)).At(side * HingeX, DoorsY)
        .With(new PhysicsBody(BodyKind.Kinematic, Collider.Box(HingeX, Thickness, new Vector2(-side * HingeX / 2, 0))));

    private void Swing(bool open)
    {
        IsOpen = open;
        PlinkoSounds.Play("doorOpen");
        // Opposite signs, since the doors mirror each other and must swing to the same side.
        left.RotateTo(open ? OpenDegrees : 0, SwingSeconds);
        right.RotateTo(open ? -OpenDegrees : 0, SwingSeconds);
    }
}
