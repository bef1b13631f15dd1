namespace Dave.Engine;

/// <summary>A smooth curve through given points, which is travelled at an even pace.</summary>
public sealed class SplinePath
{
    private const int StepsPerSegment = 24;

    private readonly Vector2[] samples;
    private readonly float[] distances;

    public SplinePath(params IReadOnlyList<Vector2> points)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(points.Count, 2);
        samples = new Vector2[(points.Count - 1) * StepsPerSegment + 1];
        distances = new float[samples.Length];
        for (int i = 0; i < samples.Length; i++)
        {
            var (segment, step) = Math.DivRem(i, StepsPerSegment);
            float t = (float)step / StepsPerSegment;
            samples[i] = Between(Point(segment - 1), Point(segment), Point(segment + 1), Point(segment + 2), t);
            distances[i] = i > 0 ? distances[i - 1] + Vector2.Distance(samples[i - 1], samples[i]) : 0;
        }

        Vector2 Point(int index) => points[Math.Clamp(index, 0, points.Count - 1)];
    }

    public float Length => distances[^1];

    /// <summary>The point at a fraction of the length; beyond either end, that end.</summary>
    public Vector2 PointAt(float fraction)
    {
        float distance = Math.Clamp(fraction, 0, 1) * Length;
        int found = Array.BinarySearch(distances, distance);
        if (found >= 0)
            return samples[found];

        int next = ~found;
        float between = (distance - distances[next - 1]) / (distances[next] - distances[next - 1]);
        return Vector2.Lerp(samples[next - 1], samples[next], between);
    }

    // The handles are a third of the segment's own length, so a short one beside a long one does not double back.
    private static Vector2 Between(Vector2 before, Vector2 from, Vector2 to, Vector2 after, float t)
    {
        float reach = Vector2.Distance(from, to) / 3, rest = 1 - t;
        var leaving = from + Direction(before, to) * reach;
        var arriving = to - Direction(from, after) * reach;
        return rest * rest * (rest * from + 3 * t * leaving) + t * t * (3 * rest * arriving + t * to);
    }

    private static Vector2 Direction(Vector2 from, Vector2 to) => from == to ? Vector2.Zero : Vector2.Normalize(to - from);
}
