using SkiaSharp;

namespace Dave.Engine;

/// <summary>
/// Walks the tree from back to front, and lets each graphic draw (its painting is in Renderer.Painting.cs). It keeps the last frame, and draws again only the pixels
/// where a graphic has changed, appeared or gone.
/// </summary>
internal sealed partial class Renderer : IDisposable
{
    private const float Invisible = 0.004f;

    // Smoothing and anti-aliasing reach a little beyond a graphic's rectangle.
    private const float Fringe = 2;

    // Beyond this share of the frame, one pass over all of it is cheaper than several over its parts.
    private const float MostDamagedShare = 0.6f;

    // Once laid in layers, a frame stays so down to this share: going back costs a frame drawn whole, a graphic at a time. From
    // this share, a frame whose lowest layer takes the place of all beneath it is laid in layers too, rather than drawn again
    // in its parts: one pass over the window and what moves.
    private const float LayeredDamagedShare = 0.3f;

    // A graphic that has not changed for this many frames may be kept in a layer.
    private const int StillFrames = 8;

    // A graphic that steps is kept with what lies beneath it while its steps come, on average, at least this many frames apart:
    // more often, drawing it again at each step costs more than drawing it in each frame.
    private const float StepFrames = 4;

    // Layers that no frame has used for this many are let go.
    private const int UnusedFrames = 240;

    private readonly RasterCache rasters = new();
    private readonly SKRoundRect roundedClip = new();
    private readonly KeptFrame kept = new();
    private readonly Damage damage = new();

    /// <summary>What changed beside the graphics that step.</summary>
    private readonly Damage unstepped = new();
    private readonly SKPaint shade = new();
    private readonly Layers layers = new();
    private readonly Dictionary<DrawKey, long> changedAt = [];

    /// <summary>How many frames apart the steps of each graphic that steps come, on average.</summary>
    private readonly Dictionary<DrawKey, float> stepGaps = [];
    private readonly Func<DrawItem, bool> isStill;
    private DrawList current = new(), shown = new();

    private DrawContext? context;
    private (Viewport Viewport, Color Surround, WindowBackdrop? Backdrop) shownFor;
    private bool mustRepaint = true;

    /// <summary>Whether the kept frame is older than the one last shown, which was drawn whole.</summary>
    private bool isStale;

    /// <summary>The canvas that stood for the kept frame in the last frame, if one did.</summary>
    private nint keptOn;

    /// <summary>The frontmost graphic that hid the whole canvas when it was last drawn.</summary>
    private Graphic? cover;
    private bool isBehindCover;
    private long changing;

    /// <summary>The window and the canvas on it, in pixels, as the frame being painted has them.</summary>
    private (Rect Window, Rect Canvas) painted;

    /// <summary>Whether the last frame drawn was laid in layers, and when they were planned.</summary>
    private bool isLayered;

    /// <summary>Whether the canvas that keeps its picture shows the last frame laid, laid as <see cref="laidAs"/> says.</summary>
    private bool laidOnCanvas;
    private long plannedAt, layeredAt;

    public Renderer() =>
        isStill = item => StepsSlowly(item.Key) || (changedAt.TryGetValue(item.Key, out var at) && plannedAt - at >= StillFrames);

    /// <summary>Whether a frame that changes all over is laid in layers; off, it is drawn one graphic after another.</summary>
    public bool KeepsLayers { get; set; } = true;

    public int LayersShown => isLayered ? layers.Count : 0;

    /// <summary>Draws the frame again only where it changed, and shows it on the canvas if it changed or must be shown.</summary>
    /// <param name="always">Whether to show the frame even if it has not changed.</param>
    /// <param name="keepsPicture">Whether the canvas holds the frame last drawn on it, and so can stand for the kept frame.</param>
    /// <returns>Whether it drew on the canvas.</returns>
    public bool DrawChanges(Node root, SKCanvas canvas, Viewport viewport, Color surround, bool always, bool keepsPicture = false)
    {
        // A canvas that stands for the kept frame holds what was drawn on it last, which may be another frame's or nothing.
        bool isOtherCanvas = keepsPicture && canvas.Handle != keptOn;
        isStale |= isOtherCanvas || (keepsPicture && mustRepaint);
        keptOn = keepsPicture ? canvas.Handle : 0;

        Survey(root, canvas, viewport);
        var window = new Rect(0, 0, viewport.PixelWidth, viewport.PixelHeight);
        var card = canvas.Context as GRContext;
        var backdrop = sides.Items.Count > 0 ? front.Backdrop : null;
        var isNew = shownFor != (viewport, surround, backdrop);
        shownFor = (viewport, surround, backdrop);
        FindDamage(isNew, window);
        bool hasSides = backdrop != null || current.WindowFillers.Count + shown.WindowFillers.Count > 0;
        if (hasSides && !damage.IsEmpty)
            AddSides(window, CanvasBounds(viewport));
        (current, shown) = (shown, current);

        bool drew = always || mustRepaint || isOtherCanvas || !damage.IsEmpty;

        // A frame shown again as it was, as a layered one, needs only its layers laid once more.
        float share = damage.Area / (window.Width * window.Height);

        // A pattern that steps changes all of the window now and then, and a page at rest little else: such a frame is drawn
        // again whole in the kept frame, so that the next, which changes in part, need not draw it whole once more.
        bool onlySteps = !isLayered && unstepped.Area / (window.Width * window.Height) <= LayeredDamagedShare;
        bool mostly = (share > MostDamagedShare && !onlySteps) || (isLayered && (damage.IsEmpty || share > LayeredDamagedShare));
        bool partly = !mostly && share > LayeredDamagedShare && !onlySteps;
        bool layered = drew && (mostly || partly) && KeepsLayers && PlanLayers(shown, viewport, surround) && (mostly || layers.LaysLowest);
        if (drew && (mostly || layered))
        {
            // Copying a frame that is mostly new would cost more than it saves; the next one that changes less starts afresh.
            // Where the canvas still shows the last frame laid in layers, only what changed in it, or in how it is laid, is
            // laid again.
            bool holdsLaid = isLayered && laidOnCanvas && keepsPicture && !isOtherCanvas && !mustRepaint && !isNew;
            isLayered = layered;
            if (isLayered)
            {
                var within = holdsLaid ? LaidChanges(shown, viewport, window) : null;
                PaintLayered(shown, canvas, viewport, surround, afresh: false, within);
            }
            else
                Paint(shown, canvas, viewport, surround, window);
            laidOnCanvas = isLayered && keepsPicture && NoteLaying(shown, viewport);
            isStale = true;
        }
        else if (drew)
        {
            isLayered = false;
            laidOnCanvas = false;
            // Made only once a frame changes in part, so that the first frame need not wait for it; where the canvas keeps
            // its picture it is not made at all, and the copy of it onto the canvas, a pass over the whole window, is spared.
            if (keepsPicture)
                kept.Drop();
            else if (!kept.Holds(viewport.PixelWidth, viewport.PixelHeight, card))
            {
                kept.Prepare(viewport.PixelWidth, viewport.PixelHeight, card);
                isStale = true;
            }

            var onto = keepsPicture ? canvas : kept.Canvas;
            if (isStale)
                Paint(shown, onto, viewport, surround, window);
            else
                foreach (var area in damage.Rects)
                    Paint(shown, onto, viewport, surround, area);
            if (!keepsPicture)
                kept.CopyTo(canvas);
            isStale = false;
        }

        FindCover(shown);
        mustRepaint &= !drew;
        if (isLayered)
            layeredAt = changing;
        else if (changing - layeredAt > UnusedFrames)
            layers.Drop();
        return drew;
    }

    /// <summary>Draws all of the frame straight onto the canvas, and keeps nothing.</summary>
    public void DrawWhole(Node root, SKCanvas canvas, Viewport viewport, Color surround)
    {
        isWhole = true;
        Survey(root, canvas, viewport);

        // As the last frame was drawn, but with every layer drawn again.
        if (isLayered && KeepsLayers && PlanLayers(current, viewport, surround))
            PaintLayered(current, canvas, viewport, surround, afresh: true);
        else
            Paint(current, canvas, viewport, surround, new Rect(0, 0, viewport.PixelWidth, viewport.PixelHeight));
        FindCover(current);
        isWhole = false;
    }

    /// <summary>Lets go of the rasters that only the scene gone drew, if the last frame no longer showed it.</summary>
    public void SceneChanged()
    {
        var pictures = new HashSet<Sprite>();
        foreach (var item in shown.Items)
        {
            if (item.Kind == DrawKind.Graphic && item.Key.Graphic is Image { Sprite: { } sprite })
                pictures.Add(sprite);
        }

        rasters.DropUnshown(pictures);
    }

    /// <summary>Has the next frame shown even if nothing in it has changed: the window has lost its picture.</summary>
    public void Repaint() => mustRepaint = true;

    public void Dispose()
    {
        rasters.Dispose();
        roundedClip.Dispose();
        shade.Dispose();
        kept.Dispose();
        layers.Dispose();
        foreach (var layer in scrollLayers)
            layer.Dispose();
        context?.Dispose();
    }

    private static Rect CanvasBounds(Viewport viewport) => Screen.Bounds.Transform(viewport.CanvasToPixels);

    private static float Snap(float edge) => MathF.Floor(edge + 0.5f);

    private void Survey(Node root, SKCanvas canvas, Viewport viewport)
    {
        var card = canvas.Context as GRContext;
        context ??= new DrawContext(canvas, rasters);
        context.Canvas = canvas;
        root.EnsureLayout();
        rasters.BeginFrame(viewport.Scale, card);
        isBehindCover = cover != null && Cover.HidesAll(cover);
        cover = isBehindCover ? cover : null;
        changing++;
        ForgetScrollLayers();

        current.Clear();
        front = (null, 0);
        var bounds = surveyed = CanvasBounds(viewport);
        Survey(root, new DrawState(viewport.CanvasToPixels, Color.White, false, bounds), new Walk(0, 0));
        SurveySides(viewport, bounds);
    }

    private static bool Covers(Rect bounds, Viewport viewport) =>
        bounds.Left <= 0.5f && bounds.Top <= 0.5f
        && bounds.Right >= viewport.PixelWidth - 0.5f && bounds.Bottom >= viewport.PixelHeight - 0.5f;

    /// <summary>Whether the bounds, rounded to whole pixels as a clip without smoothing is, take in every pixel of the window.</summary>
    private static bool CoversWholePixels(Rect bounds, Viewport viewport) =>
        Snap(bounds.Left) <= 0 && Snap(bounds.Top) <= 0
        && Snap(bounds.Right) >= viewport.PixelWidth && Snap(bounds.Bottom) >= viewport.PixelHeight;

    /// <param name="bounds">The whole window.</param>
    private void FindDamage(bool isWhole, Rect bounds)
    {
        damage.Clear();
        unstepped.Clear();
        ForgetGone();
        if (isWhole)
        {
            damage.Add(bounds);
            unstepped.Add(bounds);
            foreach (var item in current.Items)
            {
                if (item.Kind == DrawKind.Graphic)
                    changedAt[item.Key] = changing;
            }

            return;
        }

        foreach (var item in current.Items)
        {
            if (item.Kind != DrawKind.Graphic)
                continue;
            if (!shown.Places.TryGetValue(item.Key, out var place))
            {
                damage.Add(item.Bounds);
                unstepped.Add(item.Bounds);
                changedAt[item.Key] = changing;
            }
            else if (shown.Items[place] is var before && !item.LooksLike(before))
            {
                NoteStep(item.Key);
                if (!StepsSlowly(item.Key))
                {
                    unstepped.Add(item.Bounds);
                    unstepped.Add(before.Bounds);
                }

                if (!AddScrolledChanges(item, before))
                {
                    damage.Add(item.Bounds);
                    damage.Add(before.Bounds);
                }

                changedAt[item.Key] = changing;
            }
        }

        foreach (var item in shown.Items)
        {
            if (item.Kind == DrawKind.Graphic && !current.Places.ContainsKey(item.Key))
            {
                damage.Add(item.Bounds);
                unstepped.Add(item.Bounds);
            }
        }

        TakeInShapes(damage, current);
    }

    // Now and then, rather than in each frame.
    private void ForgetGone()
    {
        if (changedAt.Count <= 2 * current.Places.Count + 64)
            return;
        foreach (var key in changedAt.Keys)
        {
            if (current.Places.ContainsKey(key))
                continue;
            changedAt.Remove(key);
            stepGaps.Remove(key);
        }
    }

    private bool StepsSlowly(DrawKey key) => key.Graphic.Steps && stepGaps.TryGetValue(key, out var gap) && gap >= StepFrames;

    private void NoteStep(DrawKey key)
    {
        if (key.Graphic.Steps && changedAt.TryGetValue(key, out var at))
            stepGaps[key] = stepGaps.TryGetValue(key, out var gap) ? float.Lerp(gap, changing - at, 0.25f) : StillFrames;
    }

    /// <summary>Plans the frame's layers; a frame drawn whole for comparison plans them as the last frame shown did.</summary>
    /// <returns>Whether any run of the list is worth a layer.</returns>
    private bool PlanLayers(DrawList list, Viewport viewport, Color surround)
    {
        bool isRepeat = list != shown;
        if (!isRepeat)
            plannedAt = changing;
        layers.Plan(list, isStill, CanvasBounds(viewport), viewport.PixelWidth * viewport.PixelHeight, surround, isRepeat);
        return layers.Count > 0;
    }

    // Whether a picture is opaque is known once it has been drawn.
    private void FindCover(DrawList list)
    {
        foreach (var item in list.Items)
        {
            if (item.Kind == DrawKind.Graphic && Cover.HidesAll(item.Key.Graphic))
                cover = item.Key.Graphic;
        }
    }

    private void Survey(Node node, in DrawState state, Walk walk)
    {
        var tint = state.Tint * node.Tint;
        tint = tint.WithAlpha(tint.A * node.Alpha);
        if (!node.Active || tint.A < Invisible || node.Scale.X == 0 || node.Scale.Y == 0)
            return;

        var own = new DrawState(node.LocalMatrix * state.Matrix, tint, state.Greyed || node.Greyed, state.Visible);
        if (ScrollContentOf(node) is not { } scrolled || !SurveyScrolled(node, scrolled, own, walk))
            SurveyContent(node, own, walk);
    }

    private void SurveyContent(Node node, DrawState state, Walk walk)
    {
        var mask = SurveyGraphics(node, state, walk);
        int begin = -1;
        if (mask != null)
        {
            state = state with { Visible = state.Visible.Intersect(node.ArrangedRect.Transform(state.Matrix)) };
            if (state.Visible.IsEmpty)
                return;

            var clip = new DrawItem(
                DrawKind.ClipBegin, default, state, node.ArrangedRect, state.Visible, 0, null, mask.CornerRadius > 0, mask.CornerRadius);
            walk = walk with { Clips = HashCode.Combine(walk.Clips, state.Matrix, node.ArrangedRect, mask.CornerRadius) };
            begin = current.Items.Count;
            current.Add(clip);
        }

        foreach (var child in node.DrawOrder)
            Survey(child, state, walk);
        if (begin < 0)
            return;

        var items = current.Items;
        items[begin] = items[begin] with { End = items.Count };
        current.Add(new DrawItem(DrawKind.ClipEnd, default, state, default, default, 0, null, false));
    }

    private Mask? SurveyGraphics(Node node, in DrawState state, Walk walk)
    {
        Mask? mask = null;
        WindowBackdrop? backdrop = null;
        int place = current.Items.Count;
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Mask { Enabled: true } found)
                mask = found;
            if (node.Components[i] is WindowBackdrop { Enabled: true } marked)
                backdrop = marked;
            if (node.Components[i] is Replica { Enabled: true, Source.ActiveInScene: true } replica)
                SurveyContent(replica.Source, state, walk with { Replicas = walk.Replicas + 1 });
            if (node.Components[i] is not Graphic { Enabled: true } graphic)
                continue;

            isBehindCover &= graphic != cover;
            if (isBehindCover)
                continue;

            Add(graphic, state with { Tint = state.Tint * graphic.Color }, node.ArrangedRect, walk);
        }

        if (backdrop != null)
            NoteBackdrop(backdrop, node.ArrangedRect.Transform(state.Matrix), place, walk);
        return mask;
    }

    private void Add(Graphic graphic, in DrawState state, Rect rect, Walk walk)
    {
        var look = new HashCode();
        look.Add(walk.Clips);
        Rect? extent;
        try
        {
            context!.Begin(state, rect);
            extent = graphic.Describe(ref look, context);
        }
        catch (Exception exception)
        {
            graphic.Enabled = false;
            Log.Error(exception);
            return;
        }

        // A graphic that cannot tell is taken to change in every frame, anywhere that it may draw.
        var bounds = state.Visible;
        if (extent is { } inside)
            bounds = bounds.Intersect(inside.Transform(state.Matrix).Shrink(-Fringe));
        else
            look.Add(changing);

        var items = current.Items;
        DrawKey? before = null;
        for (int i = items.Count - 1; i >= 0 && before is null; i--)
            before = items[i].Kind == DrawKind.Graphic ? items[i].Key : null;
        current.Add(new DrawItem(
            DrawKind.Graphic, new DrawKey(graphic, walk.Replicas), state, rect, Damage.WholePixels(bounds), look.ToHashCode(), before,
            graphic.DrawsShapes));
    }

    /// <summary>What the walk has passed on its way down: the masks' clips, and how many replicas.</summary>
    private readonly record struct Walk(int Clips, int Replicas);
}

/// <summary>What a node hands down to its children. <paramref name="Visible"/> is the unclipped area, in pixels.</summary>
internal readonly record struct DrawState(Matrix3x2 Matrix, Color Tint, bool Greyed, Rect Visible);
