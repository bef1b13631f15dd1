namespace Dave.Client;

/// <summary>Turns its node steadily, clockwise for a positive rate.</summary>
public sealed class Rotator(float degreesPerSecond) : Component
{
    protected override void Update() => Node.Rotation = (Node.Rotation + degreesPerSecond * Time.Delta) % 360;
}
