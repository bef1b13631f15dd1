namespace Dave.Client;

/// <summary>Drifts its node to the left and back, for ever.</summary>
/// <param name="change">How far, in canvas units.</param>
/// <param name="speed">Seconds for a hundred units.</param>
public sealed class Cloud(float change = 200, float speed = 2) : Component
{
    private const float StartDelay = 1;

    protected override void OnStart() => this.MoveXTo(Node.Position.X - change, MathF.Abs(change) / 100 * speed)
        .SetEase(Ease.Linear)
        .SetDelay(StartDelay)
        .SetLoops(Tween.Forever, LoopMode.Yoyo);
}
