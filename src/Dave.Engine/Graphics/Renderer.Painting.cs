using SkiaSharp;

namespace Dave.Engine;

/// <summary>How the renderer paints a frame that it has surveyed: a graphic at a time, in layers, and beside the canvas.</summary>
internal sealed partial class Renderer
{
    /// <param name="area">Whole pixels, outside which nothing changes.</param>
    private void Paint(DrawList list, SKCanvas canvas, Viewport viewport, Color surround, Rect area)
    {
        int saved = BeginPainting(list, canvas, viewport, surround, area);
        PaintItems(list, canvas, area, 0, list.Items.Count, Layers.Pass.All);
        canvas.RestoreToCount(saved);
    }

    /// <summary>Clears the area, draws the sides in it, and clips the canvas to the area within the canvas's bounds.</summary>
    /// <param name="isReplaced">Whether what is drawn first replaces every pixel of the area, so that clearing it is wasted.</param>
    /// <returns>What to restore the canvas to once done.</returns>
    private int BeginPainting(DrawList list, SKCanvas canvas, Viewport viewport, Color surround, Rect area, bool isReplaced = false)
    {
        context ??= new DrawContext(canvas, rasters);
        context.Canvas = canvas;
        int saved = canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(area.ToSkia());
        if (!isReplaced && !OpensWithCover(list, viewport, Layers.Pass.All))
            canvas.Clear(surround.ToSkia());
        // On whole pixels, the canvas's clip and the clip beside it share their edge on every device: a pixel that both left
        // out would keep what it showed before, and one that both took would be shaded twice.
        var bounds = CanvasBounds(viewport).ToSkia();
        bounds = new SKRect(Snap(bounds.Left), Snap(bounds.Top), Snap(bounds.Right), Snap(bounds.Bottom));
        var window = new Rect(0, 0, viewport.PixelWidth, viewport.PixelHeight);
        painted = (window, CanvasBounds(viewport));
        if (sides.Items.Count > 0 || (list.WindowFillers.Count > 0 && !Covers(painted.Canvas, viewport)))
        {
            int beside = canvas.Save();
            canvas.ClipRect(bounds, SKClipOperation.Difference);
            if (sides.Items.Count > 0)
            {
                PaintItems(sides, canvas, area, 0, sides.Items.Count, Layers.Pass.All);
                shade.Color = sideShade.ToSkia();
                canvas.ResetMatrix();
                canvas.DrawRect(window.ToSkia(), shade);
            }

            PaintWindowFillers(list);
            canvas.RestoreToCount(beside);
        }

        canvas.ClipRect(bounds);
        return saved;
    }

    /// <summary>Draws the frame, the runs that stand still as layers that are drawn again only if they changed.</summary>
    /// <param name="afresh">Whether to draw every layer again.</param>
    /// <param name="within">
    /// Whole pixels, apart, outside which the canvas already shows what this frame would; null to draw the whole window.
    /// </param>
    private void PaintLayered(
        DrawList list, SKCanvas canvas, Viewport viewport, Color surround, bool afresh, IReadOnlyList<Rect>? within = null)
    {
        var window = new Rect(0, 0, viewport.PixelWidth, viewport.PixelHeight);
        var card = canvas.Context as GRContext;
        painted = (window, CanvasBounds(viewport));
        foreach (var run in layers.Runs)
        {
            if (run.IsLayer && layers.Open(run, card, viewport.PixelWidth, viewport.PixelHeight, surround, afresh) is { } onLayer)
            {
                PaintRun(list, onLayer, window, run, Layers.Pass.Still);
                layers.Close(run);
            }
        }

        // The lowest layer is laid in place of all beneath it: where OpenGL runs on the processor, clearing the window first
        // would cost one more pass over it in each frame.
        bool isReplaced = layers.Runs is [{ IsLayer: true }, ..] && CoversWholePixels(CanvasBounds(viewport), viewport);
        if (within is null)
        {
            LayRuns(list, canvas, viewport, surround, window, isReplaced);
            return;
        }

        // Each rectangle alone, so that the driver is handed a scissor rather than a mask, and shades only what changed.
        for (int i = 0; i < within.Count; i++)
            LayRuns(list, canvas, viewport, surround, within[i], isReplaced);
    }

    /// <summary>Lays the planned runs within an area of whole pixels, each layer already holding what its run shows.</summary>
    private void LayRuns(DrawList list, SKCanvas canvas, Viewport viewport, Color surround, Rect area, bool isReplaced)
    {
        int saved = BeginPainting(list, canvas, viewport, surround, area, isReplaced);
        foreach (var run in layers.Runs)
        {
            if (!run.IsLayer)
            {
                PaintRun(list, canvas, area, run, Layers.Pass.All);
                continue;
            }

            layers.Lay(run, canvas, area);
            if (run.IsLowest)
                Mend(list, canvas, viewport, run, surround, area);
            if (run.HasMoving)
                PaintRun(list, canvas, area, run, Layers.Pass.Moving);
        }

        canvas.RestoreToCount(saved);
    }

    /// <summary>Draws the lowest run again, within the area, where what moves beneath its still graphics lies.</summary>
    private void Mend(DrawList list, SKCanvas canvas, Viewport viewport, in Layers.Run run, Color surround, Rect area)
    {
        var mended = layers.Mended;
        bool isReplaced = OpensWithCover(list, viewport, Layers.Pass.Mending);
        for (int i = 0; i < mended.Count; i++)
        {
            var part = mended[i].Intersect(area);
            if (part.IsEmpty)
                continue;
            int saved = canvas.Save();
            canvas.ResetMatrix();
            canvas.ClipRect(part.ToSkia());
            if (!isReplaced)
                canvas.Clear(surround.ToSkia());
            PaintRun(list, canvas, part, run, Layers.Pass.Mending);
            canvas.RestoreToCount(saved);
        }
    }

    /// <summary>
    /// Whether the list begins with an opaque picture that a pass draws over every pixel of the window, as a board's backdrop
    /// is: clearing beneath it first would cost one more pass over what is drawn, where OpenGL runs on the processor.
    /// </summary>
    private bool OpensWithCover(DrawList list, Viewport viewport, Layers.Pass pass) =>
        cover is { } picture && list.Items is [{ Kind: DrawKind.Graphic } first, ..] && first.Key.Graphic == picture
        && first.Key.Replica == 0 && Cover.HidesAll(picture) && sides.Items.Count == 0 && list.WindowFillers.Count == 0
        && CoversWholePixels(CanvasBounds(viewport), viewport) && (pass == Layers.Pass.All || layers.Draws(0, pass));

    /// <summary>Draws each graphic that fills the window once more, beside the canvas, if the backdrop there lies beneath it.</summary>
    private void PaintWindowFillers(DrawList list)
    {
        int from = sides.Items.Count > 0 ? front.Place : 0;
        foreach (int place in list.WindowFillers)
        {
            if (place >= from && StretchedToWindow(list.Items[place]) is { } stretched)
                Paint(stretched);
        }
    }

    /// <summary>
    /// A graphic that fills the window, stretched from its own rectangle to the window's, so that on the canvas and beside it
    /// alike it covers every pixel of its clip, even those that the canvas's edge cuts. One that does not cover the whole
    /// canvas stays where it is.
    /// </summary>
    private DrawItem? StretchedToWindow(in DrawItem item)
    {
        var onWindow = item.Rect.Transform(item.State.Matrix);
        bool coversCanvas = onWindow.Left <= painted.Canvas.Left + 0.5f && onWindow.Top <= painted.Canvas.Top + 0.5f
            && onWindow.Right >= painted.Canvas.Right - 0.5f && onWindow.Bottom >= painted.Canvas.Bottom - 0.5f;
        if (item.Rect.IsEmpty || !coversCanvas)
            return null;

        var window = painted.Window;
        var stretch = Matrix3x2.CreateTranslation(-item.Rect.Left, -item.Rect.Top)
            * Matrix3x2.CreateScale(window.Width / item.Rect.Width, window.Height / item.Rect.Height);
        return item with { State = item.State with { Matrix = stretch, Visible = window } };
    }

    /// <summary>Draws a run within the masks that are open where it begins.</summary>
    private void PaintRun(DrawList list, SKCanvas canvas, Rect area, in Layers.Run run, Layers.Pass pass)
    {
        context!.Canvas = canvas;
        int saved = canvas.Save();
        foreach (int clip in layers.ClipsOpenAt(run))
        {
            var begin = list.Items[clip];
            BeginClip(context, begin.State.Matrix, begin.Rect, begin.Radius);
        }

        PaintItems(list, canvas, area, run.Start, run.End, pass);
        canvas.RestoreToCount(saved);
    }

    private void PaintItems(DrawList list, SKCanvas canvas, Rect area, int start, int end, Layers.Pass pass)
    {
        var items = list.Items;
        for (int i = start; i < end; i++)
        {
            var item = items[i];
            switch (item.Kind)
            {
                case DrawKind.Graphic when item.Bounds.Overlaps(area) && (pass == Layers.Pass.All || layers.Draws(i, pass)):
                    Paint(item.Key.Graphic.FillsWindow ? StretchedToWindow(item) ?? item : item);
                    break;
                case DrawKind.ClipBegin when !item.Bounds.Overlaps(area):
                    i = item.End;
                    break;
                case DrawKind.ClipBegin:
                    BeginClip(context!, item.State.Matrix, item.Rect, item.Radius);
                    break;
                case DrawKind.ClipEnd:
                    canvas.Restore();
                    break;
            }
        }
    }

    private void Paint(in DrawItem item)
    {
        var graphic = item.Key.Graphic;
        if (!graphic.Enabled)
            return;

        try
        {
            context!.Begin(item.State, item.Rect);
            graphic.Draw(context);
        }
        catch (Exception exception)
        {
            // It would fail again in every frame.
            graphic.Enabled = false;
            Log.Error(exception);
        }
    }

    private void BeginClip(DrawContext context, in Matrix3x2 matrix, Rect rect, float radius)
    {
        context.Matrix = matrix;
        var canvas = context.Canvas;
        canvas.Save();
        roundedClip.SetRect(rect.ToSkia(), radius, radius);
        canvas.ClipRoundRect(roundedClip, antialias: radius > 0);
    }
}
