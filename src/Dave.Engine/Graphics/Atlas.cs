using SkiaSharp;

namespace Dave.Engine;

/// <summary>
/// One texture with copies of the small rasters that are drawn often. Sprites that share a texture reach the graphics card in
/// one call, and a screen of hundreds needs only a few dozen. When it is full it begins again with what is still being drawn.
/// </summary>
internal sealed class Atlas : IDisposable
{
    // Filled once, every pixel of it stays in memory: 16 MB at 1080 x 1920. At 2560 units it took 9 MB more and began
    // again half as often, and what it held covered a fifth to a half of it: the rest was shelves' ends and rasters no
    // longer drawn. At 1448 it took 8 MB less but began again 2.6 times as often, and the shop, most of whose pictures
    // it holds, took more processor time a frame.
    private const float SideInUnits = 2048;
    private const float LargestInUnits = 420;
    private const int DrawsBeforeEntry = 3;
    private const int ShelfStep = 8;
    private const double SecondsBetweenFreshStarts = 2;

    // Each copy repeats its edge once all round, so that smoothing never reaches a neighbour.
    private const int Rim = 1;

    private readonly SKSurface? surface;
    private readonly SKPaint copying = new() { BlendMode = SKBlendMode.Src };
    private readonly List<Raster> waiting = [], held = [];
    private readonly List<SKRectI> shelves = [];
    private readonly int side;
    private readonly float largestArea;
    private double nextFreshStart;

    public Atlas(GRContext card, float canvasScale)
    {
        side = Math.Min((int)(SideInUnits * canvasScale), card.MaxTextureSize);
        largestArea = MathF.Pow(LargestInUnits * canvasScale, 2);
        surface = SKSurface.Create(card, budgeted: false, new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Premul),
            sampleCount: 0, GRSurfaceOrigin.TopLeft);
    }

    public SKImage? Image { get; private set; }

    public bool Suits(Raster raster) =>
        surface != null && raster.Size.X * raster.Size.Y <= largestArea && Math.Max(raster.Size.X, raster.Size.Y) < side / 2;

    /// <summary>Notes that a raster had to be drawn from a texture of its own.</summary>
    public void Miss(Raster raster)
    {
        if (Suits(raster) && ++raster.DrawsOutsideAtlas == DrawsBeforeEntry)
            waiting.Add(raster);
    }

    /// <summary>For the time between frames, while nothing is being drawn from it.</summary>
    public void TakeInWaiting(double now)
    {
        if (waiting.Count == 0 || surface == null)
            return;

        // Without a snapshot, the surface is changed in place.
        Image?.Dispose();
        bool isFull = false;
        foreach (var raster in waiting)
        {
            raster.DrawsOutsideAtlas = 0;
            isFull |= !raster.IsDisposed && !TryCopy(raster, surface.Canvas);
        }

        waiting.Clear();
        Image = surface.Snapshot();
        if (isFull && now >= nextFreshStart)
        {
            nextFreshStart = now + SecondsBetweenFreshStarts;
            Empty();
        }
    }

    public void Dispose()
    {
        Image?.Dispose();
        surface?.Dispose();
        copying.Dispose();
    }

    private void Empty()
    {
        held.ForEach(raster => raster.PlaceInAtlas = null);
        held.Clear();
        shelves.Clear();
    }

    private bool TryCopy(Raster raster, SKCanvas canvas)
    {
        var size = new SKSizeI((int)raster.Size.X + 2 * Rim, (int)raster.Size.Y + 2 * Rim);
        if (Reserve(size) is not { } corner)
            return false;

        var place = new SKPoint(corner.X + Rim, corner.Y + Rim);
        copying.Shader = raster.EdgeRepeated;
        canvas.Save();
        canvas.Translate(place.X, place.Y);
        canvas.DrawRect(SKRect.Create(-Rim, -Rim, size.Width, size.Height), copying);
        canvas.Restore();
        copying.Shader = null;
        raster.PlaceInAtlas = place;
        held.Add(raster);
        return true;
    }

    // A shelf is the free end of a row, and takes rasters of about its own height.
    private SKPointI? Reserve(SKSizeI size)
    {
        int height = (size.Height + ShelfStep - 1) / ShelfStep * ShelfStep;
        int index = FindShelf(height, size.Width);
        if (index < 0)
        {
            int top = shelves.Count == 0 ? 0 : shelves[^1].Bottom;
            if (top + height > side)
                return null;
            index = shelves.Count;
            shelves.Add(SKRectI.Create(0, top, side, height));
        }

        var free = shelves[index];
        shelves[index] = free with { Left = free.Left + size.Width };
        return free.Location;
    }

    // A loop rather than a predicate, which would be allocated for each copy, and the atlas copies hundreds a second
    // while it fills again.
    private int FindShelf(int height, int width)
    {
        for (int i = 0; i < shelves.Count; i++)
        {
            var shelf = shelves[i];
            if (shelf.Height >= height && shelf.Height <= height * 3 / 2 && shelf.Width >= width)
                return i;
        }

        return -1;
    }
}
