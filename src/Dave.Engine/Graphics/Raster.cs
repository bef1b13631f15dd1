using SkiaSharp;

namespace Dave.Engine;

/// <summary>A sprite in pixels, at one size.</summary>
internal sealed class Raster : IDisposable
{
    private const int BytesPerPixel = 4;

    private SKShader? edgeRepeated;

    public Raster(Sprite sprite, Vector2 pixels)
    {
        Size = pixels;
        Scale = Math.Max(pixels.X, pixels.Y) / Math.Max(sprite.Size.X, sprite.Size.Y);
        var info = new SKImageInfo((int)pixels.X, (int)pixels.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        surface.Canvas.Scale(pixels.X / sprite.Size.X, pixels.Y / sprite.Size.Y);
        sprite.Paint.Raise(surface.Canvas);

        using (var painted = surface.PeekPixels())
            (IsOpaque, Contrast) = Survey(painted.GetPixelSpan(), painted.RowBytes);
        Image = surface.Snapshot();
    }

    public SKImage Image { get; private set; }

    /// <summary>In whole pixels.</summary>
    public Vector2 Size { get; }

    /// <summary>Pixels for one unit of the sprite.</summary>
    public float Scale { get; }

    public bool IsOpaque { get; }

    /// <summary>The largest step between two neighbouring pixels, from 0 to 1.</summary>
    public float Contrast { get; }

    public bool IsDisposed { get; private set; }

    public double LastUsed { get; set; }

    /// <summary>Where its copy in the <see cref="Atlas"/> begins, if it has one.</summary>
    public SKPoint? PlaceInAtlas { get; set; }

    public int DrawsOutsideAtlas { get; set; }

    /// <summary>
    /// Its pixels with the edge repeated beyond them, for copying into the <see cref="Atlas"/>: made once, as the atlas
    /// begins again often and copies the same rasters each time.
    /// </summary>
    public SKShader EdgeRepeated => edgeRepeated ??= Image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp);

    /// <summary>Keeps the pixels on the graphics card alone, rather than in both places.</summary>
    public void MoveTo(GRContext card)
    {
        if (Image.ToTextureImage(card) is not { } texture)
            return;
        Image.Dispose();
        Image = texture;
        edgeRepeated?.Dispose();
        edgeRepeated = null;
    }

    public void Dispose()
    {
        IsDisposed = true;
        edgeRepeated?.Dispose();
        Image.Dispose();
    }

    private static (bool IsOpaque, float Contrast) Survey(ReadOnlySpan<byte> bytes, int rowBytes)
    {
        int end = bytes.Length - rowBytes - Math.Max(Vector<byte>.Count, rowBytes);
        if (end <= 0)
            return (false, 1);

        var steps = Vector<byte>.Zero;
        for (int i = 0; i < end; i += Vector<byte>.Count)
        {
            Vector<byte> here = new(bytes[i..]), right = new(bytes[(i + BytesPerPixel)..]), below = new(bytes[(i + rowBytes)..]);
            steps = Vector.Max(steps, Vector.Max(here, Vector.Max(right, below)) - Vector.Min(here, Vector.Min(right, below)));
        }

        byte largest = 0;
        for (int i = 0; i < Vector<byte>.Count; i++)
            largest = Math.Max(largest, steps[i]);

        int alpha = BytesPerPixel - 1;
        while (alpha < bytes.Length && bytes[alpha] == byte.MaxValue)
            alpha += BytesPerPixel;
        return (alpha >= bytes.Length, largest / (float)byte.MaxValue);
    }
}
