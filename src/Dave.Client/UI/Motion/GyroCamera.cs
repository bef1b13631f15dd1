namespace Dave.Client;

/// <summary>Lets a backdrop sway as the view tilts. On a desktop the tilt is the pointer's offset from the middle.</summary>
/// <param name="speed">The degrees of tilt, across and down, with the pointer at the edge of the canvas.</param>
/// <param name="rotationLimit">The degrees beyond which it does not follow.</param>
public sealed class GyroCamera(IElement parent, Vector2 speed, Vector2 rotationLimit) : Component
{
    /// <summary>How far the backdrop shifts for a degree; it must overhang the canvas by this much of the limit.</summary>
    public const float UnitsPerDegree = 6;

    private const float FollowRate = 4;

    private Vector2 tilt;

    protected override void Update()
    {
        var wanted = Vector2.Clamp(Input.Pointer / (Screen.Size / 2) * speed, -rotationLimit, rotationLimit);
        var step = (wanted - tilt) * (1 - MathF.Exp(-FollowRate * Time.Delta));
        tilt += step;
        parent.Node.Position -= step * UnitsPerDegree;
    }
}
