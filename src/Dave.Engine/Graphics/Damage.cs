namespace Dave.Engine;

/// <summary>The parts of a kept frame that must be drawn again: a few rectangles of whole pixels that do not overlap.</summary>
internal sealed class Damage
{
    // Beyond these, going through the frame's graphics once more for each costs more than the pixels between them.
    private const int MostRects = 8;

    private readonly List<Rect> rects = [];

    public IReadOnlyList<Rect> Rects => rects;

    public bool IsEmpty => rects.Count == 0;

    public float Area => rects.Sum(AreaOf);

    public void Clear() => rects.Clear();

    public void Add(Rect rect)
    {
        if (rect.IsEmpty)
            return;

        for (int i = rects.Count - 1; i >= 0; i--)
        {
            if (!rects[i].Overlaps(rect))
                continue;
            rect = rect.Union(rects[i]);
            rects.RemoveAt(i);
            i = rects.Count;
        }

        rects.Add(rect);
        if (rects.Count > MostRects)
            MergeClosest();
    }

    /// <summary>Whether the rectangle lies partly inside the damage and partly outside.</summary>
    public bool Cuts(Rect rect)
    {
        bool overlaps = false;
        foreach (var damaged in rects)
        {
            if (damaged.Intersect(rect) is { IsEmpty: false } common)
            {
                if (common == rect)
                    return false;
                overlaps = true;
            }
        }

        return overlaps;
    }

    /// <summary>The smallest rectangle of whole pixels around a rectangle of pixels.</summary>
    public static Rect WholePixels(Rect rect)
    {
        if (rect.IsEmpty)
            return default;
        var (left, top) = (MathF.Floor(rect.Left), MathF.Floor(rect.Top));
        return new Rect(left, top, MathF.Ceiling(rect.Right) - left, MathF.Ceiling(rect.Bottom) - top);
    }

    private static float AreaOf(Rect rect) => rect.Width * rect.Height;

    // Merges the two whose union adds the fewest pixels, which may then take in others.
    private void MergeClosest()
    {
        var (best, other, waste) = (0, 1, float.MaxValue);
        for (int i = 0; i < rects.Count; i++)
        {
            for (int j = i + 1; j < rects.Count; j++)
            {
                float added = AreaOf(rects[i].Union(rects[j])) - AreaOf(rects[i]) - AreaOf(rects[j]);
                if (added < waste)
                    (best, other, waste) = (i, j, added);
            }
        }

        var merged = rects[best].Union(rects[other]);
        rects.RemoveAt(other);
        rects.RemoveAt(best);
        Add(merged);
    }
}
