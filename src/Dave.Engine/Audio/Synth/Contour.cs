namespace Dave.Engine;

/// <summary>A value that moves through evenly spaced points as a note goes by, written <c>200&gt;800&gt;400</c>.</summary>
internal sealed class Contour(params float[] points)
{
    public static Contour Parse(string text) => new([.. text.Split('>').Select(RecipeLine.ParseNumber)]);

    /// <summary>The value at a progress from 0 to 1, in straight lines between the points.</summary>
    public float At(float progress)
    {
        var (from, to, amount) = Segment(progress);
        return float.Lerp(from, to, amount);
    }

    /// <summary>The same for frequencies, which the ear hears by their ratios.</summary>
    public float FrequencyAt(float progress)
    {
        var (from, to, amount) = Segment(progress);
        return from * MathF.Pow(to / from, amount);
    }

    private (float From, float To, float Amount) Segment(float progress)
    {
        var position = Math.Clamp(progress, 0, 1) * (points.Length - 1);
        var index = (int)position;
        return (points[index], points[Math.Min(index + 1, points.Length - 1)], position - index);
    }
}
