using SkiaSharp;

namespace Dave.Engine;

/// <summary>A sprite in pixels, at one scale.</summary>
internal sealed class Raster(SKImage image, int level, float scale)
{
    public SKImage Image { get; } = image;

    public int Level { get; } = level;

    /// <summary>Pixels for one unit of the sprite.</summary>
    public float Scale { get; } = scale;

    public long LastUsed { get; set; }
}

/// <summary>
/// Rasterises sprites in steps of half an octave from the canvas's own scale: an unscaled sprite is exact, and one that is
/// being scaled needs only a few rasters.
/// </summary>
internal sealed class RasterCache : IDisposable
{
    private const int FramesKept = 240;
    private const int SmallestLevel = -8;
    private const float LongestSide = 4096;

    private readonly HashSet<Sprite> sprites = [];
    private float canvasScale;
    private long frame;

    public void BeginFrame(float scale)
    {
        if (scale != canvasScale)
            Dispose();
        canvasScale = scale;
        if (++frame % 60 == 0)
            DropUnused();
    }

    /// <summary>A raster with at least this many pixels a unit. Unless it must be exact, a somewhat finer one will do.</summary>
    public Raster Get(Sprite sprite, float pixelsPerUnit, bool exact)
    {
        int level = Math.Max(SmallestLevel, (int)MathF.Ceiling(2 * MathF.Log2(pixelsPerUnit / canvasScale) - 0.2f));
        int finest = level + (exact && level == 0 ? 0 : 1);
        Raster? best = null;
        foreach (var raster in sprite.Rasters)
        {
            if (raster.Level >= level && raster.Level <= finest && (best == null || raster.Level < best.Level))
                best = raster;
        }

        best ??= Rasterise(sprite, level);
        best.LastUsed = frame;
        return best;
    }

    public void Dispose()
    {
        foreach (var sprite in sprites)
            sprite.Release();
        sprites.Clear();
    }

    private Raster Rasterise(Sprite sprite, int level)
    {
        float scale = Math.Min(canvasScale * MathF.Pow(2, level / 2f), LongestSide / Math.Max(sprite.Size.X, sprite.Size.Y));
        var pixels = Vector2.Max(Vector2.One, Vector2.Round(sprite.Size * scale));
        using var surface = SKSurface.Create(new SKImageInfo((int)pixels.X, (int)pixels.Y, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Scale(pixels.X / sprite.Size.X, pixels.Y / sprite.Size.Y);
        sprite.Paint.Raise(surface.Canvas);

        var raster = new Raster(surface.Snapshot(), level, scale);
        sprite.Rasters.Add(raster);
        sprites.Add(sprite);
        return raster;
    }

    private void DropUnused()
    {
        foreach (var sprite in sprites)
        {
            for (int i = sprite.Rasters.Count - 1; i >= 0; i--)
            {
                if (frame - sprite.Rasters[i].LastUsed <= FramesKept)
                    continue;
                sprite.Rasters[i].Image.Dispose();
                sprite.Rasters.RemoveAt(i);
            }
        }

        sprites.RemoveWhere(static sprite => sprite.Rasters.Count == 0);
    }
}
