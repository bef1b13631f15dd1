namespace Dave.Engine;

/// <summary>Picks where a particle is born, relative to its emitter.</summary>
public sealed class EmissionShape(Func<Vector2> pick)
{
    public static EmissionShape Point { get; } = new(() => Vector2.Zero);

    // The root spreads the points evenly over the disc instead of crowding its middle.
    public static EmissionShape Circle(float radius) =>
        new(() => Heading(Rng.Range(0f, 360f)) * radius * MathF.Sqrt(Rng.Value));

    public static EmissionShape Box(float width, float height) =>
        new(() => new Vector2(width * (Rng.Value - 0.5f), height * (Rng.Value - 0.5f)));

    /// <summary>One of the points, which are read now; with none, the emitter's own place.</summary>
    public static EmissionShape Points(IEnumerable<Vector2> points)
    {
        Vector2[] known = [.. points];
        return known.Length > 0 ? new EmissionShape(() => Rng.Pick(known)) : Point;
    }

    public Vector2 Pick() => pick();

    /// <summary>The unit vector so many degrees clockwise from straight up.</summary>
    internal static Vector2 Heading(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(sin, -cos);
    }
}
