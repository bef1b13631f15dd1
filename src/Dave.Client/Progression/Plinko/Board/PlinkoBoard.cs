namespace Dave.Client;

/// <summary>The playfield, with all that a ball can touch.</summary>
/// <remarks>Every gap is wider than the ball wherever the moving parts stand, so nothing can trap or crush it.</remarks>
public sealed class PlinkoBoard : Component
{
    public const float HalfWidth = 540;
    public const float HalfHeight = 700;

    /// <summary>Between two pins of a row, and between two slots.</summary>
    public const float Pitch = 120;

    private const float Gravity = 1500;
    private const float WallThickness = 200;
    private const float BumperRadius = 46;
    private const float GuardRadius = 34;
    private const float SpawnY = -650;

    // Dropped from the very middle every time, the ball would take the same path or balance on a pin.
    private const float SpawnPlay = 8;

    private readonly Node balls = Ui.Group();
    private readonly ParticleSystem trail = new(PlinkoBall.TrailLook);
    private readonly ParticleSystem landingBurst = new(ParticleLooks.SparkleBurst);

    public PlinkoBoard() => this.With(new PhysicsWorld(Gravity)).Add(
        Ui.Picture("Plinko/Playfield"),
        Walls(),
        PinRow(-450, 8),
        PinRow(-360, 7),
        PinRow(-270, 8),
        Ui.Group(Spinner(-300, 30), Spinner(0, 90), Spinner(300, -30)),
        PinRow(55, 7),
        PinRow(145, 8),
        GuardRow(380),
        Ui.Group(from y in new[] { -360, -110, 55, 380 } from side in new[] { -1, 1 } select Bumper(side * HalfWidth, y)),
        new PlinkoItemsSetter(),
        trail,
        balls,
        new PlinkoBasketMover(y: 250),
        new PlinkoHolder(),
        landingBurst);

    /// <summary>Puts a ball into the holder.</summary>
    public PlinkoBall CreateBall()
    {
        var ball = new PlinkoBall(trail, landingBurst).At(Rng.Range(-SpawnPlay, SpawnPlay), SpawnY);
        balls.Add(ball);
        return ball;
    }

    /// <summary>Puts out the lights that the last ball has lit.</summary>
    public void ResetState()
    {
        foreach (var light in Node.FindAll<PlinkoHitLight>())
            light.ResetState();
    }

    private static PhysicsBody Walls()
    {
        var outer = new Vector2(HalfWidth, HalfHeight) * 2 + new Vector2(WallThickness * 2);
        return new PhysicsBody(BodyKind.Static,
            Collider.Box(WallThickness, outer.Y, new Vector2(-HalfWidth - WallThickness / 2, 0)),
            Collider.Box(WallThickness, outer.Y, new Vector2(HalfWidth + WallThickness / 2, 0)),
            Collider.Box(outer.X, WallThickness, new Vector2(0, -HalfHeight - WallThickness / 2)))
        { Bounciness = 0.5f };
    }

    private static Node PinRow(float y, int count) =>
        Ui.Group(Enumerable.Range(0, count).Select(i => new PlinkoPin().At((i - (count - 1) / 2f) * Pitch, y)));

    /// <summary>A large pin in its middle keeps most balls from the jackpot.</summary>
    private static Node GuardRow(float y) => Ui.Group(Enumerable.Range(-3, 7)
        .Select(i => (i == 0 ? new PlinkoPin("Plinko/Guard", GuardRadius) : new PlinkoPin()).At(i * Pitch, y)));

    private static PlinkoPin Bumper(float x, float y) => new PlinkoPin("Plinko/Bumper", BumperRadius).At(x, y);

    private static PlinkoRotatorImpact Spinner(float x, float degrees) =>
        new PlinkoRotatorImpact().At(x, -110).Rotated(degrees).With(new PlinkoRectangleRotator());
}
