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
            samples[i] = CatmullRom(Point(segment - 1), Point(segment), Point(segment + 1), Point(segment + 2), t);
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

    private static Vector2 CatmullRom(Vector2 before, Vector2 from, Vector2 to, Vector2 after, float t) =>
        from + t / 2 * (to - before + t * (2 * before - 5 * from + 4 * to - after + t * (3 * (from - to) + after - before)));
}
