using SkiaSharp;

namespace Dave.Engine;

/// <summary>Puts a raster on the canvas, tinted, and in the cheapest way that looks right.</summary>
internal sealed class RasterBrush(RasterCache rasters) : IDisposable
{
    private const int MostFilters = 256;

    /// <summary>Below this step between neighbouring pixels, the eye cannot tell whether they were smoothed.</summary>
    private const float FaintContrast = 0.25f;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear), Sharp = new(SKFilterMode.Nearest);

    private readonly SKPaint paint = new();
    private readonly Dictionary<uint, SKColorFilter> filters = [];
    private SKColorFilter? currentFilter;
    private byte alpha = byte.MaxValue;
    private bool replaces;

    public void SetTint(SKColor tint, bool greyed)
    {
        if (alpha != tint.Alpha)
            paint.Color = SKColors.White.WithAlpha(alpha = tint.Alpha);
        var filter = tint.WithAlpha(byte.MaxValue) == SKColors.White && !greyed ? null : FilterFor(tint, greyed);
        if (filter != currentFilter)
            paint.ColorFilter = currentFilter = filter;
    }

    /// <param name="part">In the raster's pixels.</param>
    /// <param name="isAligned">Whether those fall on the canvas's own.</param>
    public void Draw(SKCanvas canvas, Raster raster, SKRect part, SKRect target, bool isAligned)
    {
        // Where OpenGL runs on the processor, blending and smoothing are most of what a pixel costs.
        var sampling = isAligned || raster.Contrast * alpha / byte.MaxValue <= FaintContrast ? Sharp : Smooth;
        if (replaces != (raster is { IsOpaque: true, PlaceInAtlas: null } && alpha == byte.MaxValue))
            paint.BlendMode = (replaces = !replaces) ? SKBlendMode.Src : SKBlendMode.SrcOver;

        if (raster.PlaceInAtlas is { } place && rasters.Atlas?.Image is { } atlas)
        {
            part.Offset(place);
            canvas.DrawImage(atlas, part, target, sampling, paint);
        }
        else
        {
            rasters.Atlas?.Miss(raster);
            canvas.DrawImage(raster.Image, part, target, sampling, paint);
        }
    }

    public void Dispose()
    {
        paint.Dispose();
        DropFilters();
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

        float[] matrix = [.. Row(tint.Red), .. Row(tint.Green), .. Row(tint.Blue), 0, 0, 0, 1, 0];
        return filters[key] = SKColorFilter.CreateColorMatrix(matrix);

        static float[] Row(byte channel) => [0.3f * channel / 255, 0.55f * channel / 255, 0.15f * channel / 255, 0, 0];
    }

    private void DropFilters()
    {
        foreach (var filter in filters.Values)
            filter.Dispose();
        filters.Clear();
    }
}
