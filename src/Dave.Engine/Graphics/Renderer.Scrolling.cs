using SkiaSharp;

namespace Dave.Engine;

/// <summary>
/// How the renderer keeps a scrolling list's content in a layer of its own (<see cref="ScrollLayer"/>): while the list
/// scrolls, its content stands in the frame's draw list as one graphic, a picture laid at the list's offset, so that a
/// frame costs one pass under the list's clip rather than one for each of its graphics.
/// </summary>
internal sealed partial class Renderer
{
    // A list that has scrolled within so many frames is laid as its layer.
    private const int ScrollingFrames = 60;

    // Beyond the view, the layer holds so many of the view's lengths of content on either side.
    private const float ScrollMargin = 1;

    // How far from whole pixels a list may move, by rounding, and still count as moved by them alone.
    private const float Slack = 0.0005f;

    private readonly List<ScrollLayer> scrollLayers = [];
    private bool isInScrollLayer, isWhole;

    // Frames surveyed to be shown; unlike those drawn whole for comparison, which must lay the lists as these did.
    private long scrollFrame;

    /// <summary>How many lists the last frame laid as their layers.</summary>
    public int ListsLaid => scrollLayers.Count(layer => layer.LaidAt == scrollFrame);

    private static ScrollContent? ScrollContentOf(Node node)
    {
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is ScrollContent { Enabled: true } content)
                return content;
        }

        return null;
    }

    // Grows the damage until each shape lies wholly inside it or wholly outside.
    private static void TakeInShapes(Damage damage, DrawList list)
    {
        for (bool grew = true; grew;)
        {
            grew = false;
            foreach (var item in list.Items)
            {
                if (item.IsShape && damage.Cuts(Damage.WholePixels(item.Bounds)))
                {
                    damage.Add(Damage.WholePixels(item.Bounds));
                    grew = true;
                }
            }
        }
    }

    /// <summary>Lets go of the layers of lists that are no longer drawn, and the pictures of those that no longer scroll.</summary>
    private void ForgetScrollLayers()
    {
        scrollFrame += isWhole ? 0 : 1;
        for (int i = scrollLayers.Count - 1; i >= 0; i--)
        {
            var layer = scrollLayers[i];
            if (scrollFrame - layer.SurveyedAt > UnusedFrames || layer.Content.IsDestroyed)
            {
                layer.Dispose();
                layer.Content.Layer = null;
                scrollLayers.RemoveAt(i);
            }
            else if (scrollFrame - layer.LaidAt > UnusedFrames)
            {
                layer.Drop();
            }
        }
    }

    /// <summary>Surveys a list's content as its layer, if it scrolls by whole pixels and nothing else moves or tints it.</summary>
    /// <returns>Whether it did; if not, the content is to be surveyed graphic by graphic.</returns>
    private bool SurveyScrolled(Node node, ScrollContent content, in DrawState own, Walk walk)
    {
        if (isInScrollLayer || walk.Replicas > 0)
            return false;
        if (content.Layer is null)
            scrollLayers.Add(content.Layer = new ScrollLayer(content) { SurveyedAt = scrollFrame });
        var layer = content.Layer;
        layer.SurveyedAt = scrollFrame;

        var (matrix, placing) = (own.Matrix, layer.Placing);
        var moved = new Vector2(MathF.Round(matrix.M31 - placing.M31), MathF.Round(matrix.M32 - placing.M32));
        var rest = new Vector2(matrix.M31, matrix.M32) - moved - placing.Translation;
        if (matrix with { Translation = default } != placing with { Translation = default } || rest.Length() > Slack)
        {
            moved = new Vector2(MathF.Floor(matrix.M31 + 0.5f), MathF.Floor(matrix.M32 + 0.5f));
            placing = matrix with { M31 = matrix.M31 - moved.X, M32 = matrix.M32 - moved.Y };
        }

        // A frame drawn whole for comparison lays the content as the frame before it did.
        if (!isWhole)
        {
            bool scrolled = placing == layer.Placing && moved != layer.Moved;
            layer.ScrolledAt = scrolled ? scrollFrame : layer.ScrolledAt;
            bool upright = matrix is { M12: 0, M21: 0 } && own.Tint == Color.White && !own.Greyed;
            layer.IsLaid = upright && placing == layer.Placing && scrollFrame - layer.ScrolledAt <= ScrollingFrames;
            (layer.Placing, layer.Moved) = (placing, moved);
        }

        if (!KeepsLayers || !layer.IsLaid || ChooseExtent(node, content, layer, own.Visible) is not { IsEmpty: false } extent)
            return false;

        var origin = Matrix3x2.CreateTranslation(-extent.Left, -extent.Top);
        var inPicture = new DrawState(placing * origin, own.Tint, own.Greyed, new Rect(0, 0, extent.Width, extent.Height));
        (current, layer.Surveyed) = (layer.Surveyed, current);
        current.Clear();
        isInScrollLayer = true;
        SurveyContent(node, inPicture, new Walk(0, 0));
        isInScrollLayer = false;
        (current, layer.Surveyed) = (layer.Surveyed, current);

        // Those that cover the window beside the canvas are drawn there from the frame's own list.
        if (layer.Surveyed.WindowFillers.Count > 0)
            return false;
        if (!isWhole)
            layer.NoteChanges(scrollFrame);

        var place = moved + new Vector2(extent.Left, extent.Top);
        int at = current.Items.Count;
        current.Items.Add(default);
        int look = Split(layer, place, own.Visible);
        FindChanges(layer);
        layer.IsCurrent = false;
        layer.LaidAt = scrollFrame;

        var face = new DrawState(Matrix3x2.CreateTranslation(place), Color.White, false, own.Visible);
        var bounds = own.Visible.Intersect(new Rect(place.X, place.Y, extent.Width, extent.Height));
        layer.Face.Painter ??= PaintScrolled;
        var key = new DrawKey(layer.Face, 0);
        current.Items[at] = new DrawItem(
            DrawKind.Graphic, key, face, new Rect(0, 0, extent.Width, extent.Height), Damage.WholePixels(bounds), look,
            at > 0 ? LastGraphic(at) : null, false);
        current.Places[key] = at;
        if (!isWhole)
            layer.Advance();
        return true;
    }

    /// <summary>
    /// Keeps in the layer's picture what stands still, and adds to the frame's list, over the picture, what moves in the
    /// content and all that lies over it, in the window's pixels. So is a shape that the view's edge cuts, since how its
    /// edge is smoothed depends on the clip.
    /// </summary>
    /// <returns>What decides the look of the picture.</returns>
    private int Split(ScrollLayer layer, Vector2 place, Rect view)
    {
        var (all, still) = (layer.Surveyed.Items, layer.Items);
        still.Clear();
        var over = layer.Over;
        over.Clear();
        var opened = layer.Opened;
        opened.Clear();
        var look = new HashCode();
        for (int i = 0; i < all.Count; i++)
        {
            var item = all[i];
            switch (item.Kind)
            {
                case DrawKind.ClipBegin:
                    opened.Add((still.Items.Count, -1, item));
                    still.Add(item);
                    break;
                case DrawKind.ClipEnd:
                    var (begin, inFrame, _) = opened[^1];
                    opened.RemoveAt(opened.Count - 1);
                    still.Items[begin] = still.Items[begin] with { End = still.Items.Count };
                    still.Add(item);
                    if (inFrame >= 0)
                    {
                        current.Items[inFrame] = current.Items[inFrame] with { End = current.Items.Count };
                        current.Add(item);
                    }

                    break;
                case DrawKind.Graphic when layer.Moves(item.Key, scrollFrame) || Overlaps(over, item.Bounds)
                    || (item.IsShape && Moved(item.Bounds, place) is var onWindow && onWindow.Intersect(view) != onWindow):
                    over.Add(item.Bounds);
                    for (int c = 0; c < opened.Count; c++)
                    {
                        if (opened[c].InFrame < 0)
                        {
                            opened[c] = opened[c] with { InFrame = current.Items.Count };
                            current.Add(InWindow(opened[c].Begin, place, view) with { Before = null });
                        }
                    }

                    current.Add(InWindow(item, place, view) with { Before = LastGraphic(current.Items.Count) });
                    break;
                default:
                    look.Add(item);
                    still.Add(item);
                    break;
            }
        }

        return look.ToHashCode();
    }

    private static bool Overlaps(List<Rect> rects, Rect rect)
    {
        foreach (var other in rects)
        {
            if (other.Overlaps(rect))
                return true;
        }

        return false;
    }

    /// <summary>An item of the layer's content, moved from the picture's pixels to the window's, within the view.</summary>
    private static DrawItem InWindow(in DrawItem item, Vector2 place, Rect view)
    {
        var state = item.State with
        {
            Matrix = item.State.Matrix * Matrix3x2.CreateTranslation(place),
            Visible = Moved(item.State.Visible, place).Intersect(view),
        };
        return item with { State = state, Bounds = Damage.WholePixels(Moved(item.Bounds, place).Intersect(view)) };
    }

    private static Rect Moved(Rect rect, Vector2 by) => rect with { Left = rect.Left + by.X, Top = rect.Top + by.Y };

    /// <summary>The graphic last added to the frame's list before a place, under which what is there lies.</summary>
    private DrawKey? LastGraphic(int before)
    {
        var items = current.Items;
        for (int i = before - 1; i >= 0; i--)
        {
            if (items[i].Kind == DrawKind.Graphic)
                return items[i].Key;
        }

        return null;
    }

    /// <summary>
    /// Where the layer's picture lies in the content's own pixels: across, the view; along, the view and as much of the
    /// content on either side as the margin takes, or all of it if it is not much longer. It stays until the view leaves
    /// it or the content changes its size.
    /// </summary>
    /// <param name="visible">The view, in the window's pixels.</param>
    private static Rect? ChooseExtent(Node node, ScrollContent content, ScrollLayer layer, Rect visible)
    {
        var view = Moved(visible, -layer.Moved);
        var bounds = Damage.WholePixels(node.ArrangedRect.Transform(layer.Placing));
        view = Damage.WholePixels(view);
        if (view.IsEmpty || bounds.IsEmpty)
            return null;
        if (bounds == layer.Bounds && layer.Extent.Intersect(view) == view)
            return layer.Extent;

        int axis = content.Axis;
        float margin = ScrollMargin * view.Size[axis];
        var (start, end) = (view.TopLeft[axis], view.TopLeft[axis] + view.Size[axis]);
        var (first, last) = (Math.Min(start, bounds.TopLeft[axis]), Math.Max(end, bounds.TopLeft[axis] + bounds.Size[axis]));
        float from = Math.Max(first, start - margin), to = Math.Min(last, end + margin);

        // Content that would fit in little more is taken whole, and need not be drawn again as the view moves.
        if (last - first <= 2 * (end - start + margin))
            (from, to) = (first, last);
        var extent = axis == 1 ? new Rect(view.Left, from, view.Width, to - from) : new Rect(from, view.Top, to - from, view.Height);
        (layer.Bounds, layer.Extent) = (bounds, extent);
        return extent;
    }

    /// <summary>Where the layer's picture must be drawn again to show what was surveyed: what changed, came or went.</summary>
    private static void FindChanges(ScrollLayer layer)
    {
        var (now, before, changes) = (layer.Items, layer.Drawn, layer.Changes);
        changes.Clear();
        foreach (var item in now.Items)
        {
            if (item.Kind != DrawKind.Graphic)
                continue;
            if (!before.Places.TryGetValue(item.Key, out var place))
            {
                changes.Add(item.Bounds);
            }
            else if (before.Items[place] is var was && !item.LooksLike(was))
            {
                changes.Add(item.Bounds);
                changes.Add(was.Bounds);
            }
        }

        foreach (var item in before.Items)
        {
            if (item.Kind == DrawKind.Graphic && !now.Places.ContainsKey(item.Key))
                changes.Add(item.Bounds);
        }

        TakeInShapes(changes, now);
    }

    /// <summary>
    /// Adds to the frame's damage only what changed within a list's layer, if the layer lies where it lay; otherwise the
    /// layer's whole place, then and now, is damaged.
    /// </summary>
    /// <returns>Whether the item was a layer that stayed in place.</returns>
    private bool AddScrolledChanges(in DrawItem item, in DrawItem before)
    {
        if (item.Key.Graphic is not ScrollFace face || !item.LooksLike(before with { Look = item.Look }))
            return false;
        var place = new Vector2(item.State.Matrix.M31, item.State.Matrix.M32);
        foreach (var rect in face.Layer.Changes.Rects)
            damage.Add(Damage.WholePixels(Moved(rect, place).Intersect(item.Bounds)));
        return true;
    }

    /// <summary>Draws the layer's picture again where what it shows changed: all of it in a frame drawn whole.</summary>
    private void PaintScrolled(ScrollLayer layer, DrawContext context)
    {
        if (layer.IsCurrent)
            return;

        var (outer, matrix) = (context.Canvas, context.Matrix);
        bool whole = layer.Prepare(outer.Context as GRContext) || isWhole;
        var canvas = layer.Canvas;
        context.Canvas = canvas;
        var all = new Rect(0, 0, layer.Extent.Width, layer.Extent.Height);
        if (whole)
            PaintScrolled(layer, canvas, all);
        else
        {
            foreach (var rect in layer.Changes.Rects)
                PaintScrolled(layer, canvas, rect.Intersect(all));
        }

        layer.Swap();
        layer.IsCurrent = true;
        (context.Canvas, context.Matrix) = (outer, matrix);
    }

    private void PaintScrolled(ScrollLayer layer, SKCanvas canvas, Rect area)
    {
        if (area.IsEmpty)
            return;
        int saved = canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(area.ToSkia());
        canvas.Clear(SKColors.Transparent);
        PaintItems(layer.Items, canvas, area, 0, layer.Items.Items.Count, Layers.Pass.All);
        canvas.RestoreToCount(saved);
    }
}
