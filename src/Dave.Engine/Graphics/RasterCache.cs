using SkiaSharp;

namespace Dave.Engine;

/// <summary>
/// Rasterises sprites in steps of half an octave from the canvas's own scale: an unscaled sprite is exact, and one that is
/// being scaled needs only a few rasters.
/// </summary>
internal sealed class RasterCache : IDisposable
{
    public const float LongestSide = 4096;

    private const double SecondsKept = 15;
    private const double SecondsBetweenSweeps = 1;
    private const int SmallestLevel = -8;

    // How far a raster is stretched before a larger one is made.
    private const float Coarsest = 0.93f;

    private readonly HashSet<Sprite> sprites = [];
    private GRContext? card;
    private float canvasScale;
    private double now;
    private double nextSweep;

    /// <summary>Null when drawing is done on the processor, which gains nothing from one.</summary>
    public Atlas? Atlas { get; private set; }

    public static Vector2 WholePixels(Vector2 size) => Vector2.Max(Vector2.One, Vector2.Round(size));

    public void BeginFrame(float scale, GRContext? graphicsCard)
    {
        if (scale != canvasScale || graphicsCard != card)
            Dispose();
        (canvasScale, card, now) = (scale, graphicsCard, Time.Now);
        if (now >= nextSweep)
            DropUnused();
        if (card != null)
            (Atlas ??= new Atlas(card, scale)).TakeInWaiting(now);
    }

    /// <summary>
    /// A raster with about this many pixels a unit, or somewhat more. It depends on the scale alone, never on which rasters
    /// happen to exist, so that a picture that is drawn again looks exactly as it did.
    /// </summary>
    public Raster Get(Sprite sprite, float pixelsPerUnit)
    {
        float most = LongestSide / Math.Max(sprite.Size.X, sprite.Size.Y);
        int level = Math.Max(SmallestLevel, (int)MathF.Ceiling(2 * MathF.Log2(pixelsPerUnit * Coarsest / canvasScale)));
        float step = Math.Min(canvasScale * MathF.Pow(2, level / 2f), most);
        return GetExact(sprite, WholePixels(sprite.Size * step));
    }

    public Raster GetExact(Sprite sprite, Vector2 pixels)
    {
        Raster? found = null;
        foreach (var raster in sprite.Rasters)
            found = raster.Size == pixels ? raster : found;

        found ??= Rasterise(sprite, pixels);
        found.LastUsed = now;
        return found;
    }

    public void Dispose()
    {
        foreach (var sprite in sprites)
            sprite.Release();
        sprites.Clear();
        Atlas?.Dispose();
        Atlas = null;
    }

    private Raster Rasterise(Sprite sprite, Vector2 pixels)
    {
        var raster = new Raster(sprite, pixels);

        // The atlas copies from a texture as well as from pixels, while a raster left on the processor is copied to the card
        // when it is drawn from outside the atlas, and then held in both places.
        if (card != null)
            raster.MoveTo(card);
        sprite.IsOpaque = raster.IsOpaque;
        sprite.Rasters.Add(raster);
        sprites.Add(sprite);
        return raster;
    }

    private void DropUnused()
    {
        nextSweep = now + SecondsBetweenSweeps;
        foreach (var sprite in sprites)
        {
            for (int i = sprite.Rasters.Count - 1; i >= 0; i--)
            {
                if (now - sprite.Rasters[i].LastUsed <= SecondsKept)
                    continue;
                sprite.Rasters[i].Dispose();
                sprite.Rasters.RemoveAt(i);
            }
        }

        sprites.RemoveWhere(static sprite => sprite.Rasters.Count == 0);

        // Left alone, Skia keeps every texture that it has ever made, up to 256 MB.
        card?.PurgeUnusedResources((long)(1000 * SecondsBetweenSweeps));
    }
}
