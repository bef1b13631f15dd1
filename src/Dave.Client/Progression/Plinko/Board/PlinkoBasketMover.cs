namespace Dave.Client;

/// <summary>A hoop that slides from side to side once the machine is on. The ball bounces off its rim or drops through.</summary>
public sealed class PlinkoBasketMover : Component
{
    private const float Reach = 385;
    private const float LegSeconds = 2.3f;
    private const float RimX = 62;
    private const float RimRadius = 12;

    public PlinkoBasketMover(float y)
    {
        Collider[] rim = [Collider.Circle(RimRadius, new Vector2(-RimX, 0)), Collider.Circle(RimRadius, new Vector2(RimX, 0))];
        this.At(Reach, y).With(new PhysicsBody(BodyKind.Kinematic, rim) { Bounciness = 0.5f }).Add(Ui.Picture("Plinko/Basket"));
    }

    public void StartMoving() => new Sequence(this)
        .Append(this.MoveXTo(-Reach, LegSeconds).SetEase(Ease.InOutSine))
        .Append(this.MoveXTo(Reach, LegSeconds).SetEase(Ease.InOutSine))
        .SetLoops(Tween.Forever);

    protected override void OnEnable() => PlinkoIntroAnimations.OnPlinkoTurnOn += StartMoving;

    protected override void OnDisable() => PlinkoIntroAnimations.OnPlinkoTurnOn -= StartMoving;
}
