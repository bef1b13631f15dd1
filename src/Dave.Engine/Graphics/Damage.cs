namespace Dave.Engine;

/// <summary>The parts of a kept frame that must be drawn again: a few rectangles of whole pixels that do not overlap.</summary>
internal sealed class Damage
{
    // Beyond these, drawing the tree once more for each costs more than the pixels between them.
    private const int MostRects = 6;

    private readonly List<Rect> rects = [];

    public IReadOnlyList<Rect> Rects => rects;

    public bool IsEmpty => rects.Count == 0;

    public float Area => rects.Sum(rect => rect.Width * rect.Height);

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
            CoverAll();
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

    /// <summary>Merges all into one rectangle.</summary>
    public void CoverAll()
    {
        if (rects.Count == 0)
            return;
        var all = rects.Aggregate((one, other) => one.Union(other));
        rects.Clear();
        rects.Add(all);
    }

    /// <summary>The smallest rectangle of whole pixels around a rectangle of pixels.</summary>
    public static Rect WholePixels(Rect rect)
    {
        if (rect.IsEmpty)
            return default;
        var (left, top) = (MathF.Floor(rect.Left), MathF.Floor(rect.Top));
        return new Rect(left, top, MathF.Ceiling(rect.Right) - left, MathF.Ceiling(rect.Bottom) - top);
    }
}
