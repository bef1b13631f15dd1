using SkiaSharp;

namespace Dave.Engine;

/// <summary>What a graphic draws with. It applies the transform, tint and opacity that the tree hands down.</summary>
public sealed class DrawContext : IDisposable
{
    private readonly RasterCache rasters;
    private readonly RasterBrush brush;
    private readonly SKPaint shapePaint =
        new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
    private SKCanvas canvas;
    private DrawState state;

    internal DrawContext(SKCanvas canvas, RasterCache rasters) =>
        (this.canvas, this.rasters, brush) = (canvas, rasters, new RasterBrush(rasters));

    /// <summary>The canvas, with <see cref="Matrix"/> set on it.</summary>
    public SKCanvas Canvas
    {
        get
        {
            canvas.SetMatrix(Matrix.ToSkia());
            return canvas;
        }

        internal set => canvas = value;
    }

    /// <summary>From the coordinates being drawn in to pixels. A graphic may change it: <c>Matrix = bone * start</c>.</summary>
    public Matrix3x2 Matrix { get; set; }

    /// <summary>The rectangle of the node being drawn.</summary>
    public Rect Rect { get; private set; }

    private bool IsUpright => Matrix is { M12: 0, M21: 0 };

    /// <summary>Pixels for one unit along each of the axes being drawn in.</summary>
    internal Vector2 Zoom => new(new Vector2(Matrix.M11, Matrix.M12).Length(), new Vector2(Matrix.M21, Matrix.M22).Length());

    /// <summary>Whether what is drawn shows in its own colours: neither tinted, faded nor greyed.</summary>
    public bool IsPlain => state.Tint == Color.White && !state.Greyed;

    public bool IsVisible(Rect rect) => rect.Transform(Matrix).Overlaps(state.Visible);

    /// <summary>A shared paint for a plain shape; with a width it strokes.</summary>
    public SKPaint Paint(Color color, float strokeWidth = 0)
    {
        if (state.Greyed)
        {
            float grey = 0.3f * color.R + 0.55f * color.G + 0.15f * color.B;
            color = new Color(grey, grey, grey, color.A);
        }

        shapePaint.Color = (color * state.Tint).ToSkia();
        shapePaint.Style = strokeWidth > 0 ? SKPaintStyle.Stroke : SKPaintStyle.Fill;
        shapePaint.StrokeWidth = strokeWidth;
        return shapePaint;
    }

    public void DrawSprite(Sprite sprite, Rect rect) => DrawSprite(sprite, rect, Color.White);

    public void DrawSprite(Sprite sprite, Rect rect, Color tint)
    {
        if (Prepare(sprite, rect, tint))
            DrawSmooth(RasterFor(sprite, rect.Size / sprite.Size), rect);
    }

    /// <summary>
    /// Draws on whole pixels where a raster fits them, which is crisp and quick. It is for text and for what stands still:
    /// a slow movement would show the steps.
    /// </summary>
    public void DrawCrisp(Sprite sprite, Rect rect)
    {
        if (!Prepare(sprite, rect, Color.White))
            return;

        var pixels = rect.Size * Zoom;
        var raster = rasters.GetExact(sprite, CrispRasterSize(sprite, rect));
        if (IsUpright && Vector2.Distance(pixels, raster.Size) < 1)
        {
            var whole = SKRect.Create(raster.Size.X, raster.Size.Y);
            AlignCanvas(rect, raster.Size);
            brush.Draw(canvas, raster, whole, whole, isAligned: true);
        }
        else
        {
            DrawSmooth(raster, rect);
        }
    }

    /// <summary>Has the raster that <see cref="DrawPicture"/> would draw painted in the background, where it can be.</summary>
    internal void PaintAhead(Sprite sprite, Rect rect, bool crisp)
    {
        if (sprite is { PaintsOnAnyThread: true, Rasters.Count: 0, Size: { X: > 0, Y: > 0 } } && !rect.IsEmpty && IsVisible(rect))
            rasters.PaintAhead(sprite, crisp ? CrispRasterSize(sprite, rect) : RasterSize(sprite, rect.Size / sprite.Size));
    }

    /// <summary>Stretches the sprite's middle and keeps its border, at a scale.</summary>
    public void DrawSliced(Sprite sprite, Rect rect, float borderScale = 1)
    {
        if (!Prepare(sprite, rect, Color.White))
            return;

        // The slices are drawn in the raster's pixels.
        var raster = RasterFor(sprite, new Vector2(borderScale));
        var (size, border, pixels) = (rect.Size * raster.Scale / borderScale, sprite.Border, rect.Size * Zoom);
        bool isAligned = IsUpright && raster.Size == RasterCache.WholePixels(sprite.Size * Zoom * borderScale);
        if (isAligned)
            AlignCanvas(rect, size = RasterCache.WholePixels(pixels));
        else
            canvas.SetMatrix(((Matrix3x2.CreateScale(rect.Size / size) with { Translation = rect.TopLeft }) * Matrix).ToSkia());

        var across = new Slices(InPixels(border.Left), InPixels(border.Right), raster.Size.X, size.X);
        var down = new Slices(InPixels(border.Top), InPixels(border.Bottom), raster.Size.Y, size.Y);
        for (int i = 0; i < Slices.Count * Slices.Count; i++)
        {
            var (row, column) = Math.DivRem(i, Slices.Count);
            if (RectOf(across.Target(column), down.Target(row)) is { Width: > 0, Height: > 0 } target)
                brush.Draw(canvas, raster, RectOf(across.Source(column), down.Source(row)), target, isAligned);
        }

        float InPixels(float units) => MathF.Floor(units * raster.Scale + 0.25f);
        static SKRect RectOf((float From, float To) x, (float From, float To) y) => new(x.From, y.From, x.To, y.To);
    }

    public void Dispose()
    {
        brush.Dispose();
        shapePaint.Dispose();
    }

    internal void Begin(in DrawState newState, Rect rect) => (state, Matrix, Rect) = (newState, newState.Matrix, rect);

    /// <summary>For a picture that knows whether it has moved since it was last drawn.</summary>
    /// <summary>For a picture that knows whether it is to be drawn on whole pixels; see <see cref="IsCrisp"/>.</summary>
    internal void DrawPicture(Sprite sprite, Rect rect, bool crisp)
    {
        if (crisp)
            DrawCrisp(sprite, rect);
        else
            DrawSprite(sprite, rect);
    }

    // A backdrop that has just appeared is about to stand still, and is too dear to rasterise twice.
    internal static bool IsCrisp(Sprite sprite, bool hasMoved) => !hasMoved || (sprite.IsLarge && sprite.Rasters.Count == 0);

    /// <returns>Whether there is anything to draw.</returns>
    private bool Prepare(Sprite sprite, Rect rect, Color tint)
    {
        if (sprite.Size.X <= 0 || sprite.Size.Y <= 0 || rect.IsEmpty || !IsVisible(rect))
            return false;

        brush.SetTint((tint * state.Tint).ToSkia(), state.Greyed);
        return true;
    }

    private Raster RasterFor(Sprite sprite, Vector2 stretch) => rasters.GetExact(sprite, RasterSize(sprite, stretch));

    private Vector2 RasterSize(Sprite sprite, Vector2 stretch)
    {
        var pixelsPerUnit = Zoom * stretch;
        return rasters.SizeFor(sprite, Math.Max(pixelsPerUnit.X, pixelsPerUnit.Y));
    }

    // Exactly the size shown, for a large picture: a backdrop is too dear to rasterise twice.
    private Vector2 CrispRasterSize(Sprite sprite, Rect rect)
    {
        var pixels = rect.Size * Zoom;
        return IsUpright && sprite.IsLarge && Math.Max(pixels.X, pixels.Y) <= RasterCache.LongestSide
            ? RasterCache.WholePixels(pixels)
            : RasterSize(sprite, rect.Size / sprite.Size);
    }

    private void DrawSmooth(Raster raster, Rect rect) =>
        brush.Draw(Canvas, raster, SKRect.Create(raster.Size.X, raster.Size.Y), rect.ToSkia(), isAligned: false);

    /// <summary>Has the canvas count in whole pixels from the corner of an upright rectangle of about this many.</summary>
    private void AlignCanvas(Rect rect, Vector2 pixels)
    {
        // Halves are common, and must not round one way in one frame and the other way in the next.
        const float Nudge = 0.01f;
        var flip = new Vector2(MathF.Sign(Matrix.M11), MathF.Sign(Matrix.M22));
        var corner = Vector2.Round(Vector2.Transform(rect.Centre, Matrix) - flip * pixels / 2 + new Vector2(Nudge));
        canvas.SetMatrix(SKMatrix.CreateScaleTranslation(flip.X, flip.Y, corner.X, corner.Y));
    }
}
