using SkiaSharp;

namespace Dave.Engine;

/// <summary>What a graphic draws with. It applies the transform, tint and opacity that the tree hands down.</summary>
public sealed class DrawContext : IDisposable
{
    private const int MostFilters = 256;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly RasterCache rasters;
    private readonly SKPaint imagePaint = new();
    private readonly SKPaint shapePaint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
    private readonly Dictionary<uint, SKColorFilter> filters = [];
    private SKCanvas canvas;
    private DrawState state;
    private SKColorFilter? currentFilter;

    internal DrawContext(SKCanvas canvas, RasterCache rasters) => (this.canvas, this.rasters) = (canvas, rasters);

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
        if (Prepare(sprite, rect, rect.Size / sprite.Size, tint) is { } raster)
            Canvas.DrawImage(raster.Image, rect.ToSkia(), Smooth, imagePaint);
    }

    /// <summary>Stretches the sprite's middle and keeps its border, at a scale.</summary>
    public void DrawSliced(Sprite sprite, Rect rect, float borderScale = 1)
    {
        if (Prepare(sprite, rect, new Vector2(borderScale), Color.White) is not { } raster)
            return;

        var middle = new Rect(0, 0, sprite.Size.X, sprite.Size.Y).Shrink(sprite.Border).Transform(Matrix3x2.CreateScale(raster.Scale));
        var centre = SKRectI.Intersect(SKRectI.Round(middle.ToSkia()), new SKRectI(0, 0, raster.Image.Width, raster.Image.Height));

        // The border is measured in the raster's pixels, so the slices are drawn in those.
        var toRaster = Matrix3x2.CreateScale(raster.Scale / borderScale);
        canvas.SetMatrix((Matrix3x2.CreateScale(borderScale / raster.Scale) * Matrix).ToSkia());
        canvas.DrawImageNinePatch(raster.Image, centre, rect.Transform(toRaster).ToSkia(), SKFilterMode.Linear, imagePaint);
    }

    /// <summary>Draws on whole pixels where the sprite is neither scaled nor turned, which keeps text crisp.</summary>
    public void DrawCrisp(Sprite sprite, Rect rect)
    {
        if (Prepare(sprite, rect, rect.Size / sprite.Size, Color.White, exact: true) is not { } raster)
            return;

        var pixels = rect.Transform(Matrix);
        if (Matrix is { M12: 0, M11: > 0, M22: > 0 } && Vector2.Distance(pixels.Size, sprite.Size * raster.Scale) < 0.5f)
        {
            canvas.ResetMatrix();
            canvas.DrawImage(raster.Image, MathF.Round(pixels.Left), MathF.Round(pixels.Top), Smooth, imagePaint);
        }
        else
        {
            Canvas.DrawImage(raster.Image, rect.ToSkia(), Smooth, imagePaint);
        }
    }

    public void Dispose()
    {
        imagePaint.Dispose();
        shapePaint.Dispose();
        DropFilters();
    }

    internal void Begin(in DrawState newState, Rect rect) => (state, Matrix, Rect) = (newState, newState.Matrix, rect);

    private Raster? Prepare(Sprite sprite, Rect rect, Vector2 stretch, Color tint, bool exact = false)
    {
        if (sprite.Size.X <= 0 || sprite.Size.Y <= 0 || rect.IsEmpty || !IsVisible(rect))
            return null;

        var color = (tint * state.Tint).ToSkia();
        imagePaint.Color = SKColors.White.WithAlpha(color.Alpha);
        var filter = color.WithAlpha(255) == SKColors.White && !state.Greyed ? null : FilterFor(color, state.Greyed);
        if (filter != currentFilter)
            imagePaint.ColorFilter = currentFilter = filter;

        float across = new Vector2(Matrix.M11, Matrix.M12).Length() * stretch.X;
        float down = new Vector2(Matrix.M21, Matrix.M22).Length() * stretch.Y;
        return rasters.Get(sprite, Math.Max(across, down), exact);
    }

    private SKColorFilter FilterFor(SKColor tint, bool greyed)
    {
        uint key = (uint)tint.WithAlpha(greyed ? (byte)1 : (byte)0);
        if (filters.TryGetValue(key, out var filter))
            return filter;
        if (filters.Count >= MostFilters)
            DropFilters();
        if (!greyed)
            return filters[key] = SKColorFilter.CreateBlendMode(tint.WithAlpha(255), SKBlendMode.Modulate);

        return filters[key] = SKColorFilter.CreateColorMatrix([.. Row(tint.Red), .. Row(tint.Green), .. Row(tint.Blue), 0, 0, 0, 1, 0]);

        static float[] Row(byte channel) => [0.3f * channel / 255, 0.55f * channel / 255, 0.15f * channel / 255, 0, 0];
    }

    private void DropFilters()
    {
        foreach (var filter in filters.Values)
            filter.Dispose();
        filters.Clear();
    }
}
