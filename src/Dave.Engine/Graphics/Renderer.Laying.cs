namespace Dave.Engine;

/// <summary>
/// Where the canvas keeps its picture, a frame laid in layers after another is laid only within its changes: outside them
/// the canvas shows what it would lay there.
/// </summary>
internal sealed partial class Renderer
{
    // Beyond this share of the window, laying the frame whole costs less than going through it once for each rectangle.
    private const float MostLaidWithin = 0.85f;

    private readonly Damage relaid = new();

    /// <summary>How each graphic of the last frame laid on the canvas was laid: its part, its run, and whether a layer.</summary>
    private Dictionary<DrawKey, int> laidAs = [], layingAs = [];
    private int laidForm;

    /// <summary>
    /// Where the frame just planned must be laid on a canvas that shows the last one laid: where a graphic changed, appeared
    /// or went, and where one is laid otherwise than it was (kept in a layer now, or drawn over it), since a layer's pixels
    /// round apart from those of its graphics drawn one at a time.
    /// </summary>
    /// <returns>Whole pixels, apart, or null if the frame must be laid whole.</returns>
    private IReadOnlyList<Rect>? LaidChanges(DrawList list, Viewport viewport, Rect window)
    {
        if (FormOf(list, viewport) != laidForm)
            return null;

        relaid.Clear();
        foreach (var rect in damage.Rects)
            relaid.Add(rect);
        var items = list.Items;
        var runs = layers.Runs;
        for (int run = 0; run < runs.Count; run++)
        {
            for (int i = runs[run].Start; i < runs[run].End; i++)
            {
                var item = items[i];
                if (item.Kind == DrawKind.Graphic && (!laidAs.TryGetValue(item.Key, out int was) || was != RoleOf(run, i)))
                    relaid.Add(item.Bounds);
            }
        }

        TakeInShapes(relaid, list);
        return relaid.Area > MostLaidWithin * window.Width * window.Height ? null : relaid.Rects;
    }

    /// <summary>Keeps how the frame just laid on the canvas was laid, for the next.</summary>
    /// <returns>True.</returns>
    private bool NoteLaying(DrawList list, Viewport viewport)
    {
        layingAs.Clear();
        var items = list.Items;
        var runs = layers.Runs;
        for (int run = 0; run < runs.Count; run++)
        {
            for (int i = runs[run].Start; i < runs[run].End; i++)
            {
                if (items[i].Kind == DrawKind.Graphic)
                    layingAs[items[i].Key] = RoleOf(run, i);
            }
        }

        (laidAs, layingAs) = (layingAs, laidAs);
        laidForm = FormOf(list, viewport);
        return true;
    }

    private int RoleOf(int run, int item)
    {
        int part = layers.Draws(item, Layers.Pass.Still) ? 0 : layers.Draws(item, Layers.Pass.Moving) ? 1 : 2;
        return HashCode.Combine(part, run, layers.Runs[run].IsLayer);
    }

    /// <summary>What decides how a laid frame begins: whether what lies beneath its lowest layer is cleared.</summary>
    private int FormOf(DrawList list, Viewport viewport) => HashCode.Combine(
        layers.Runs is [{ IsLayer: true }, ..], CoversWholePixels(CanvasBounds(viewport), viewport),
        OpensWithCover(list, viewport, Layers.Pass.Mending), OpensWithCover(list, viewport, Layers.Pass.All));
}
