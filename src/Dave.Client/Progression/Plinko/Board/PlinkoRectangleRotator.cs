namespace Dave.Client;

/// <summary>Spins its node a full turn one way and then back, from the moment the machine is on.</summary>
public sealed class PlinkoRectangleRotator : Component
{
    private const float TurnSeconds = 2;

    public void StartRotate() => new Sequence(this)
        .Append(this.RotateTo(Node.Rotation - 360, TurnSeconds))
        .Append(this.RotateTo(Node.Rotation, TurnSeconds))
        .SetLoops(Tween.Forever);

    protected override void OnEnable() => PlinkoIntroAnimations.OnPlinkoTurnOn += StartRotate;

    protected override void OnDisable() => PlinkoIntroAnimations.OnPlinkoTurnOn -= StartRotate;
}
