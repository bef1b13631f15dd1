using SkiaSharp;

namespace Dave.Engine;

/// <summary>Walks the tree from back to front and lets each graphic draw.</summary>
internal sealed class Renderer : IDisposable
{
    private const float Invisible = 0.004f;

    private readonly RasterCache rasters = new();
    private readonly SKRoundRect roundedClip = new();
    private readonly SKPaint shade = new();
    private DrawContext? context;

    /// <summary>The frontmost graphic that hid the whole canvas when it was last drawn.</summary>
    private Graphic? cover;
    private bool isBehindCover;

    public void Draw(Node root, SKCanvas canvas, Viewport viewport, Color surround)
    {
        root.EnsureLayout();
        rasters.BeginFrame(viewport.Scale, canvas.Context as GRContext);
        isBehindCover = cover != null && Cover.HidesAll(cover);
        cover = isBehindCover ? cover : null;
        context ??= new DrawContext(canvas, rasters);
        context.Canvas = canvas;

        var bounds = Screen.Bounds.Transform(viewport.CanvasToPixels);
        int saved = canvas.Save();
        canvas.ResetMatrix();
        canvas.Clear(surround.ToSkia());
        if (Game.Current.Backdrops is [.., var backdrop] && !Covers(bounds, viewport))
            DrawBackdrop(backdrop, canvas, viewport);
        canvas.ClipRect(bounds.ToSkia());
        Draw(root, context, new DrawState(viewport.CanvasToPixels, Color.White, false, bounds));
        canvas.RestoreToCount(saved);
    }

    public void Dispose()
    {
        rasters.Dispose();
        roundedClip.Dispose();
        shade.Dispose();
        context?.Dispose();
    }

    private static bool Covers(Rect bounds, Viewport viewport) =>
        bounds.Left <= 0.5f && bounds.Top <= 0.5f
        && bounds.Right >= viewport.PixelWidth - 0.5f && bounds.Bottom >= viewport.PixelHeight - 0.5f;

    /// <summary>Scales the backdrop about the window's middle until it covers the window, and draws it with its shade.</summary>
    private void DrawBackdrop(WindowBackdrop backdrop, SKCanvas canvas, Viewport viewport)
    {
        var node = backdrop.Node;
        var onWindow = node.ArrangedRect.Transform(node.CanvasMatrix * viewport.CanvasToPixels);
        if (onWindow.IsEmpty)
            return;

        var window = new Rect(0, 0, viewport.PixelWidth, viewport.PixelHeight);
        float scale = Math.Max(window.Width / onWindow.Width, window.Height / onWindow.Height);
        var parent = node.Parent?.CanvasMatrix ?? Matrix3x2.Identity;
        var matrix = parent * viewport.CanvasToPixels * Matrix3x2.CreateTranslation(-onWindow.Centre)
            * Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(window.Centre);

        // The canvas is drawn afterwards as it would be without this, so what it hides is still skipped.
        var (keptCover, keptBehind) = (cover, isBehindCover);
        isBehindCover = false;
        Draw(node, context!, new DrawState(matrix, Color.White, false, window));
        (cover, isBehindCover) = (keptCover, keptBehind);

        shade.Color = backdrop.Shade.ToSkia();
        canvas.ResetMatrix();
        canvas.DrawRect(window.ToSkia(), shade);
    }

    private void Draw(Node node, DrawContext context, DrawState state)
    {
        var tint = state.Tint * node.Tint;
        tint = tint.WithAlpha(tint.A * node.Alpha);
        if (!node.Active || tint.A < Invisible || node.Scale.X == 0 || node.Scale.Y == 0)
            return;

        var own = new DrawState(node.LocalMatrix * state.Matrix, tint, state.Greyed || node.Greyed, state.Visible);
        DrawContent(node, context, own);
    }

    private void DrawContent(Node node, DrawContext context, DrawState state)
    {
        var mask = DrawGraphics(node, context, state);
        if (mask != null)
        {
            state = state with { Visible = state.Visible.Intersect(node.ArrangedRect.Transform(state.Matrix)) };
            if (state.Visible.IsEmpty)
                return;
            BeginClip(context, state.Matrix, node.ArrangedRect, mask.CornerRadius);
        }

        foreach (var child in node.DrawOrder)
            Draw(child, context, state);
        if (mask != null)
            context.Canvas.Restore();
    }

    private Mask? DrawGraphics(Node node, DrawContext context, in DrawState state)
    {
        Mask? mask = null;
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Mask { Enabled: true } found)
                mask = found;
            if (node.Components[i] is Replica { Enabled: true, Source.ActiveInScene: true } replica)
                DrawContent(replica.Source, context, state);
            if (node.Components[i] is not Graphic { Enabled: true } graphic)
                continue;

            isBehindCover &= graphic != cover;
            if (isBehindCover)
                continue;

            try
            {
                context.Begin(state with { Tint = state.Tint * graphic.Color }, node.ArrangedRect);
                graphic.Draw(context);
                cover = Cover.HidesAll(graphic) ? graphic : cover;
            }
            catch (Exception exception)
            {
                // It would fail again in every frame.
                graphic.Enabled = false;
                Log.Error(exception);
            }
        }

        return mask;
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

/// <summary>What a node hands down to its children. <paramref name="Visible"/> is the unclipped area, in pixels.</summary>
internal readonly record struct DrawState(Matrix3x2 Matrix, Color Tint, bool Greyed, Rect Visible);
