using SkiaSharp;

namespace Dave.Engine;

/// <summary>
/// Splits a frame's draw list into runs. The graphics of a run that stand still may be drawn once into a picture of their
/// own, a layer, and laid in their place in each frame until one of them changes; those of the run that move lie apart from
/// every still one after them in the run, and are drawn over the layer in each frame. The lowest run lies on the window's
/// own colour, so its layer replaces what is beneath it.
/// </summary>
internal sealed class Layers : IDisposable
{
    /// <summary>Each is a picture of the window's size, which costs memory.</summary>
    public const int Most = 3;

    /// <summary>The share of the window that a layer must spare drawing in each frame to be worth keeping.</summary>
    private const float LeastGain = 0.15f;

    /// <summary>What a graphic costs to draw beyond its pixels, in pixels: where OpenGL runs on the processor, much.</summary>
    private const float PerGraphic = 10_000;

    /// <summary>A still graphic up to this share of the window, over one that moves, is drawn with it in each frame.</summary>
    private const float SmallShare = 0.02f;

    /// <summary>The share of the window within which the lowest layer may be mended, rather than split, in each frame.</summary>
    private const float MendedShare = 0.15f;

    private readonly List<Run> runs = [];
    private readonly List<int> openClips = [], clipStack = [];

    /// <summary>Whether each clip open in <see cref="clipStack"/> is part of the run's look: whether it holds a still graphic of the run.</summary>
    private readonly List<bool> clipsTaken = [];
    private readonly List<Part> parts = [];
    private readonly List<(Rect Bounds, int Item)> moving = [];
    private readonly Damage mended = new();
    private readonly List<(float Gain, int Run)> gains = [];

    /// <summary>Where each run's still graphics lie: a few rectangles, over which alone its layer is laid.</summary>
    private readonly List<Damage> regions = [];

    /// <summary>What the runs that were worth a layer held in the last frame and in this one.</summary>
    private HashSet<int> worthBefore = [], worthNow = [];
    private readonly KeptFrame[] layers = [new(), new(), new()];
    private readonly int[] identities = new int[Most];
    private readonly SKPaint over = new(), replace = new() { BlendMode = SKBlendMode.Src };

    /// <summary>The runs of the last plan, from back to front.</summary>
    public IReadOnlyList<Run> Runs => runs;

    /// <summary>Whether the last plan lays the lowest run as a layer, in place of all that lies beneath it.</summary>
    public bool LaysLowest => Count > 0 && runs[0].IsLayer;

    /// <summary>How many layers the last plan holds.</summary>
    public int Count { get; private set; }

    /// <summary>The clips open where a run begins: the indices of their beginnings in the draw list.</summary>
    public ReadOnlySpan<int> ClipsOpenAt(in Run run) =>
        System.Runtime.InteropServices.CollectionsMarshal.AsSpan(openClips).Slice(run.ClipsFrom, run.ClipsCount);

    /// <summary>
    /// Where the lowest layer, once laid, is drawn again whole in each frame, a graphic at a time: around the few small
    /// graphics that move beneath still ones, which would otherwise split it. Whole pixels, within the canvas.
    /// </summary>
    public IReadOnlyList<Rect> Mended => mended.Rects;

    /// <summary>Which of the planned list's graphics a pass over a run draws.</summary>
    public bool Draws(int item, Pass pass) => pass switch
    {
        Pass.Still => parts[item] == Part.Still,
        Pass.Moving => parts[item] == Part.Moving,
        Pass.Mending => parts[item] != Part.Moving,
        _ => true,
    };

    /// <summary>Splits the list into runs, and chooses those to keep as layers.</summary>
    /// <param name="isStill">Whether a graphic has stood still long enough to be kept.</param>
    /// <param name="isRepeat">Whether it plans the same frame again, as the last plan did.</param>
    public void Plan(DrawList list, Func<DrawItem, bool> isStill, Rect canvas, float windowArea, Color surround, bool isRepeat)
    {
        if (!isRepeat)
        {
            (worthBefore, worthNow) = (worthNow, worthBefore);
            worthNow.Clear();
        }

        if (!Split(list, isStill, canvas, windowArea, mends: true))
            Split(list, isStill, canvas, windowArea, mends: false);
        ChooseLayers(canvas, windowArea, surround, isRepeat);
    }

    /// <param name="mends">Whether a still graphic over a small one that moves may stay in the lowest run.</param>
    /// <returns>False if what the lowest run would mend is too large.</returns>
    private bool Split(DrawList list, Func<DrawItem, bool> isStill, Rect canvas, float windowArea, bool mends)
    {
        runs.Clear();
        openClips.Clear();
        clipStack.Clear();
        clipsTaken.Clear();
        parts.Clear();
        moving.Clear();
        mended.Clear();
        var items = list.Items;
        var run = new Run(0, 0, 0, 0, default, 0, 0, -1, false);
        RegionFor(0).Clear();
        // What the run holds, and the same but for where its stepping graphics stand, which tells a run across their steps.
        var (content, identity) = (new HashCode(), new HashCode());
        var movingBounds = default(Rect);
        for (int i = 0; i < items.Count; i++)
        {
            var item = items[i];
            bool still = item.Kind == DrawKind.Graphic && isStill(item);
            parts.Add(still ? Part.Still : Part.Moving);
            if (item.Kind == DrawKind.ClipBegin)
            {
                clipStack.Add(i);
                clipsTaken.Add(false);
            }
            else if (item.Kind == DrawKind.ClipEnd)
            {
                // A clip around none of the run's still graphics has no part in its look.
                if (clipsTaken[^1])
                {
                    content.Add(item);
                    identity.Add(item);
                }

                clipStack.RemoveAt(clipStack.Count - 1);
                clipsTaken.RemoveAt(clipsTaken.Count - 1);
            }

            if (item.Kind != DrawKind.Graphic)
                continue;

            var bounds = item.Bounds.Intersect(canvas);
            bool over = still && movingBounds.Overlaps(bounds) && Overlaps(moving, bounds);
            if (over && Area(bounds) <= SmallShare * windowArea)
            {
                // A label on a badge that moves, say: cheaper drawn again than splitting the layer for.
                (still, parts[i]) = (false, Part.Moving);
            }

            if (!still)
            {
                moving.Add((bounds, i));
                movingBounds = Union(movingBounds, bounds);
                run = run with { HasMoving = true };
                continue;
            }

            // A still graphic over one that moves must be drawn after it, and so begins a run of its own; in the lowest run, the
            // one that moves may rather be drawn again with all around it, where it lies, over the layer.
            if (over && mends && runs.Count == 0)
            {
                movingBounds = Mend(bounds);
                if (AreaOf(mended) > MendedShare * windowArea)
                    return false;
            }
            else if (over)
                BeginRun(i);

            TakeClips();
            content.Add(item);
            identity.Add(item.Key.Graphic.Steps ? item with { Look = 0 } : item);
            run = run with { Bounds = Union(run.Bounds, bounds), Cost = run.Cost + Area(bounds) + PerGraphic };
            regions[runs.Count].Add(bounds);

            // What lies over a graphic that steps begins a run of its own, so that a step draws again only what lies beneath.
            if (item.Key.Graphic.Steps)
                BeginRun(i + 1);
        }

        if (runs.Count == 0)
            CloseMending(items, items.Count, canvas);
        runs.Add(run with { End = items.Count, Content = content.ToHashCode(), Identity = identity.ToHashCode() });
        return AreaOf(mended) <= MendedShare * windowArea;

        void BeginRun(int start)
        {
            if (runs.Count == 0)
                CloseMending(items, start, canvas);
            runs.Add(run with { End = start, Content = content.ToHashCode(), Identity = identity.ToHashCode() });
            (content, identity) = (new HashCode(), new HashCode());
            moving.Clear();
            movingBounds = default;
            run = new Run(start, 0, openClips.Count, clipStack.Count, default, 0, 0, -1, false);
            RegionFor(runs.Count).Clear();
            openClips.AddRange(clipStack);
            for (int c = 0; c < clipsTaken.Count; c++)
                clipsTaken[c] = false;
        }

        // The clips around a still graphic are part of its look; the place in the list where one ends is not.
        void TakeClips()
        {
            for (int c = 0; c < clipStack.Count; c++)
            {
                if (clipsTaken[c])
                    continue;
                var clip = items[clipStack[c]] with { End = 0 };
                content.Add(clip);
                identity.Add(clip);
                clipsTaken[c] = true;
            }
        }
    }

    /// <summary>
    /// The canvas of a run's layer, cleared and clipped to the run, if the layer does not hold what the run now shows;
    /// what is drawn on it is kept once <see cref="Close"/> is called.
    /// </summary>
    public SKCanvas? Open(in Run run, GRContext? card, int width, int height, Color surround, bool afresh)
    {
        var layer = layers[run.Layer];
        if (!afresh && layer.Holds(width, height, card) && layer.Content == run.Content)
            return null;

        if (!layer.Holds(width, height, card))
            layer.Prepare(width, height, card);
        layer.Content = run.Content;
        identities[run.Layer] = run.Identity;
        var canvas = layer.Canvas;
        canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(run.Bounds.ToSkia());
        canvas.Clear(run.IsLowest ? surround.ToSkia() : SKColors.Transparent);
        return canvas;
    }

    public void Close(in Run run) => layers[run.Layer].Canvas.RestoreToCount(1);

    /// <summary>
    /// Lays a run's layer on the canvas, over what lies beneath it or, the lowest, in its place, where it meets the area.
    /// </summary>
    public void Lay(in Run run, SKCanvas canvas, Rect area)
    {
        var layer = layers[run.Layer];
        int saved = canvas.Save();
        canvas.ResetMatrix();
        if (run.IsLowest)
        {
            canvas.ClipRect(run.Bounds.ToSkia());
            layer.DrawOn(canvas, replace);
        }
        else
        {
            var rects = regions[run.Region].Rects;
            for (int i = 0; i < rects.Count; i++)
            {
                if (!rects[i].Overlaps(area))
                    continue;
                canvas.Save();
                canvas.ClipRect(rects[i].ToSkia());
                layer.DrawOn(canvas, over);
                canvas.Restore();
            }
        }

        canvas.RestoreToCount(saved);
    }

    /// <summary>Lets go of the layers' pictures; the next frame that keeps layers draws them again.</summary>
    public void Drop()
    {
        foreach (var layer in layers)
            layer.Drop();
    }

    public void Dispose()
    {
        foreach (var layer in layers)
            layer.Dispose();
        over.Dispose();
        replace.Dispose();
    }

    private static float Area(Rect rect) => rect.IsEmpty ? 0 : rect.Width * rect.Height;

    /// <summary>Has the graphics that move under a still one drawn where they lie, with all there, rather than over the layer.</summary>
    /// <returns>Around those that are left to move over the layer.</returns>
    private Rect Mend(Rect still)
    {
        var around = default(Rect);
        for (int i = moving.Count - 1; i >= 0; i--)
        {
            if (moving[i].Bounds.Overlaps(still))
            {
                parts[moving[i].Item] = Part.Mended;
                mended.Add(Damage.WholePixels(moving[i].Bounds));
                moving.RemoveAt(i);
            }
            else
            {
                around = Union(around, moving[i].Bounds);
            }
        }

        return around;
    }

    /// <summary>
    /// Has a graphic of the lowest run that moves under one that is mended mended too, lest it be drawn over it; and takes
    /// into the mending, whole, each still shape that reaches it, whose smoothed edge would otherwise fall where it is cut.
    /// </summary>
    private void CloseMending(List<DrawItem> items, int end, Rect canvas)
    {
        if (mended.IsEmpty)
            return;

        moving.Clear();
        for (int i = end - 1; i >= 0; i--)
        {
            var bounds = items[i].Bounds.Intersect(canvas);
            if (items[i].Kind != DrawKind.Graphic)
                continue;
            if (parts[i] == Part.Moving && Overlaps(moving, bounds))
            {
                parts[i] = Part.Mended;
                mended.Add(Damage.WholePixels(bounds));
            }

            if (parts[i] == Part.Mended)
                moving.Add((bounds, i));
        }

        for (bool grew = true; grew;)
        {
            grew = false;
            for (int i = 0; i < end; i++)
            {
                var item = items[i];
                var whole = Damage.WholePixels(item.Bounds.Intersect(canvas));
                if (item.Kind == DrawKind.Graphic && item.IsShape && parts[i] == Part.Still && Reaches(whole) && !Holds(whole))
                {
                    mended.Add(whole);
                    grew = true;
                }
            }
        }

        bool Reaches(Rect bounds)
        {
            for (int i = 0; i < mended.Rects.Count; i++)
            {
                if (mended.Rects[i].Overlaps(bounds))
                    return true;
            }

            return false;
        }

        bool Holds(Rect bounds)
        {
            for (int i = 0; i < mended.Rects.Count; i++)
            {
                if (mended.Rects[i].Intersect(bounds) == bounds)
                    return true;
            }

            return false;
        }
    }

    private static bool Overlaps(List<(Rect Bounds, int Item)> rects, Rect rect)
    {
        foreach (var other in rects)
        {
            if (other.Bounds.Overlaps(rect))
                return true;
        }

        return false;
    }

    private static float AreaOf(Damage region)
    {
        float area = 0;
        for (int i = 0; i < region.Rects.Count; i++)
            area += Area(region.Rects[i]);
        return area;
    }

    private Damage RegionFor(int run)
    {
        while (regions.Count <= run)
            regions.Add(new Damage());
        return regions[run];
    }

    private static Rect Union(Rect one, Rect other) => other.IsEmpty ? one : one.IsEmpty ? other : one.Union(other);

    // A layer is laid over its whole rectangle in each frame, which the graphics in it must more than repay. A run whose
    // still graphics change in each frame, as those that something moves over may, would be drawn twice in each.
    private void ChooseLayers(Rect canvas, float windowArea, Color surround, bool isRepeat)
    {
        gains.Clear();
        for (int i = 0; i < runs.Count; i++)
        {
            var run = runs[i];
            if (run.IsLowest)
                run = run with { Bounds = canvas };
            runs[i] = run = run with
            {
                Content = HashCode.Combine(run.Content, run.Bounds, run.IsLowest, surround),
                Identity = HashCode.Combine(run.Identity, run.Bounds, run.IsLowest, surround),
                Region = i,
            };
            float gain = run.Cost - (run.IsLowest ? Area(run.Bounds) : AreaOf(regions[i]));
            if (gain <= LeastGain * windowArea)
                continue;
            if (!isRepeat)
                worthNow.Add(run.Identity);
            if (worthBefore.Contains(run.Identity) || SlotHolding(run.Content) >= 0)
                gains.Add((gain, i));
        }

        // The layers that gain the most, each in the slot that already holds it if there is one.
        gains.Sort(static (a, b) => b.Gain.CompareTo(a.Gain));
        Count = Math.Min(Most, gains.Count);
        gains.RemoveRange(Count, gains.Count - Count);
        Span<bool> taken = stackalloc bool[Most];
        Span<int> slots = stackalloc int[Most];
        for (int i = 0; i < Count; i++)
        {
            slots[i] = SlotHolding(runs[gains[i].Run].Content);
            if (slots[i] >= 0)
                taken[slots[i]] = true;
        }

        // A run that has stepped is drawn again in the slot that held it before, rather than in another run's.
        for (int i = 0; i < Count; i++)
        {
            if (slots[i] < 0 && Array.IndexOf(identities, runs[gains[i].Run].Identity) is var held and >= 0 && !taken[held])
                taken[slots[i] = held] = true;
        }

        for (int i = 0; i < Count; i++)
        {
            if (slots[i] < 0)
                taken[slots[i] = taken.IndexOf(false)] = true;
            runs[gains[i].Run] = runs[gains[i].Run] with { Layer = slots[i] };
        }
    }

    private int SlotHolding(int content)
    {
        for (int i = 0; i < layers.Length; i++)
        {
            if (!layers[i].IsEmpty && layers[i].Content == content)
                return i;
        }

        return -1;
    }

    /// <summary>Which graphics of a run a pass draws.</summary>
    internal enum Pass
    {
        All,

        /// <summary>Those kept in the run's layer.</summary>
        Still,

        /// <summary>Those drawn over the layer in each frame.</summary>
        Moving,

        /// <summary>All but those drawn over the layer: within <see cref="Mended"/>.</summary>
        Mending,
    }

    /// <summary>What becomes of a graphic in a layered frame.</summary>
    private enum Part : byte
    {
        Still,
        Moving,

        /// <summary>It moves beneath a still one in the lowest run, and is drawn with all around it where it lies.</summary>
        Mended,
    }

    /// <summary>Graphics from <paramref name="Start"/> up to <paramref name="End"/> in the draw list.</summary>
    /// <param name="ClipsFrom">Where its open clips begin among <see cref="ClipsOpenAt"/>.</param>
    /// <param name="Bounds">Around its still graphics.</param>
    /// <param name="Cost">The pixels that its still graphics cover, one over another.</param>
    /// <param name="Content">What decides the look of its still graphics.</param>
    /// <param name="Layer">Which layer holds its still graphics, or -1 if it is drawn in each frame as it stands.</param>
    internal readonly record struct Run(
        int Start, int End, int ClipsFrom, int ClipsCount, Rect Bounds, float Cost, int Content, int Layer, bool HasMoving)
    {
        /// <summary>Which of the plan's regions its still graphics lie in.</summary>
        public int Region { get; init; }

        /// <summary>What decides the look of its still graphics but for the steps of those that step.</summary>
        public int Identity { get; init; }

        public bool IsLowest => Start == 0;

        public bool IsLayer => Layer >= 0;
    }
}
