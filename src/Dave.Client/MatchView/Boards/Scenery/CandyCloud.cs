namespace Dave.Client;

/// <summary>Floats its node to and fro between two points.</summary>
/// <param name="speed">Canvas units a second.</param>
public sealed class CandyCloud(Vector2 pointA, Vector2 pointB, float speed = 100) : Component
{
    protected override void OnStart() => this.At(pointA)
        .MoveTo(pointB, Vector2.Distance(pointA, pointB) / speed)
        .SetEase(Ease.Linear)
        .SetLoops(Tween.Forever, LoopMode.Yoyo);
}
