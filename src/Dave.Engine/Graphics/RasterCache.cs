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

    // Rasters being painted in the background, for a frame that needs many: the first, or a new screen's.
    private readonly Dictionary<(Sprite, Vector2), Task<Raster>> ahead = [];
    private GRContext? card;
    private float canvasScale;
    private double now;
    private double nextSweep;

    /// <summary>Null when drawing is done on the processor, which gains nothing from one.</summary>
    public Atlas? Atlas { get; private set; }

    /// <summary>Done when all that is being painted ahead is.</summary>
    internal Task PaintedAhead => Task.WhenAll(ahead.Values);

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
        TakeInAhead();
    }

    /// <summary>
    /// A raster with about this many pixels a unit, or somewhat more. It depends on the scale alone, never on which rasters
    /// happen to exist, so that a picture that is drawn again looks exactly as it did.
    /// </summary>
    public Raster Get(Sprite sprite, float pixelsPerUnit) => GetExact(sprite, SizeFor(sprite, pixelsPerUnit));

    /// <summary>The size of the raster that <see cref="Get"/> gives.</summary>
    public Vector2 SizeFor(Sprite sprite, float pixelsPerUnit)
    {
        float most = Math.Min(LongestSide / Math.Max(sprite.Size.X, sprite.Size.Y), sprite.MostPixelsPerUnit);
        int level = Math.Max(SmallestLevel, (int)MathF.Ceiling(2 * MathF.Log2(pixelsPerUnit * Coarsest / canvasScale)));
        float step = Math.Min(canvasScale * MathF.Pow(2, level / 2f), most);
        return WholePixels(sprite.Size * step);
    }

    /// <summary>
    /// Starts painting the first raster of a sprite that is about to be drawn on another thread, if it can be painted there,
    /// so that the many rasters of a new screen are painted at once. It is the raster that would be painted when asked for.
    /// </summary>
    public void PaintAhead(Sprite sprite, Vector2 pixels)
    {
        if (sprite.PaintsOnAnyThread && sprite.Rasters.Count == 0 && !ahead.ContainsKey((sprite, pixels)))
            ahead[(sprite, pixels)] = Task.Run(() => new Raster(sprite, pixels));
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
        foreach (var painting in ahead.Values)
            painting.ContinueWith(static done => done.Result.Dispose(), TaskScheduler.Default);
        ahead.Clear();
        foreach (var sprite in sprites)
            sprite.Release();
        sprites.Clear();
        Atlas?.Dispose();
        Atlas = null;
    }

    private Raster Rasterise(Sprite sprite, Vector2 pixels)
    {
        var raster = ahead.Remove((sprite, pixels), out var painting) ? painting.GetAwaiter().GetResult() : new Raster(sprite, pixels);

        // The atlas copies from a texture as well as from pixels, while a raster left on the processor is copied to the card
        // when it is drawn from outside the atlas, and then held in both places.
        if (card != null)
            raster.MoveTo(card);
        sprite.IsOpaque = raster.IsOpaque;
        sprite.Rasters.Add(raster);
        sprites.Add(sprite);
        return raster;
    }

    // What was painted ahead but not drawn, as behind a cover, is kept as if drawn, lest it be painted again in each frame.
    private void TakeInAhead()
    {
        if (ahead.Count == 0)
            return;
        foreach (var (sprite, pixels) in ahead.Where(pair => pair.Value.IsCompleted).Select(pair => pair.Key).ToList())
            Rasterise(sprite, pixels).LastUsed = now;
    }

    /// <summary>
    /// Frees at once the rasters that the last frame neither drew nor showed: at a change of scene, those of the scene gone,
    /// hidden by then behind the curtain, which would otherwise lie for seconds beside the next scene's, with the textures
    /// that Skia keeps for them.
    /// </summary>
    /// <param name="shown">The sprites of the pictures that the last frame showed, drawn in it or kept from before.</param>
    public void DropUnshown(IReadOnlySet<Sprite> shown)
    {
        foreach (var sprite in sprites)
        {
            if (!shown.Contains(sprite))
                Drop(sprite, olderThan: now);
        }

        sprites.RemoveWhere(static sprite => sprite.Rasters.Count == 0);
        card?.PurgeUnlockedResources(scratchResourcesOnly: false);
    }

    private void DropUnused()
    {
        nextSweep = now + SecondsBetweenSweeps;
        Drop(olderThan: now - SecondsKept);

        // Left alone, Skia keeps every texture that it has ever made, up to 256 MB.
        card?.PurgeUnusedResources((long)(1000 * SecondsBetweenSweeps));
    }

    private void Drop(double olderThan)
    {
        foreach (var sprite in sprites)
            Drop(sprite, olderThan);
        sprites.RemoveWhere(static sprite => sprite.Rasters.Count == 0);
    }

    private static void Drop(Sprite sprite, double olderThan)
    {
        for (int i = sprite.Rasters.Count - 1; i >= 0; i--)
        {
            if (sprite.Rasters[i].LastUsed >= olderThan)
                continue;
            sprite.Rasters[i].Dispose();
            sprite.Rasters.RemoveAt(i);
        }
    }
}
