using SkiaSharp;

namespace Dave.Engine;

/// <summary>A vector picture. It is rasterised once for each size at which it shows, and kept while it does.</summary>
public sealed class Sprite(Vector2 size, Action<SKCanvas> paint)
{
    public static Sprite Empty { get; } = new(Vector2.Zero, _ => { });

    /// <summary>Its natural size in canvas units.</summary>
    public Vector2 Size { get; } = size;

    /// <summary>The edges that keep their size when it is drawn sliced.</summary>
    public Insets Border { get; init; }

    /// <summary>Draws it from the top left at its natural size.</summary>
    public Action<SKCanvas> Paint { get; } = paint;

    /// <summary>
    /// The most pixels a unit that its rasters are given. A picture with nothing sharp in it, a soft glow, looks the same
    /// from a raster of a few pixels a unit stretched as from one of every pixel it covers, and takes far less memory.
    /// </summary>
    public float MostPixelsPerUnit { get; set; } = float.PositiveInfinity;

    internal List<Raster> Rasters { get; } = [];

    /// <summary>Whether it may be painted on another thread, as a parsed picture may.</summary>
    internal bool PaintsOnAnyThread { get; init; }

    /// <summary>Whether it lets nothing through; known once it has been rasterised.</summary>
    internal bool IsOpaque { get; set; }

    /// <summary>Whether it is a backdrop or the like, which is worth a raster of exactly the size at which it stands.</summary>
    internal bool IsLarge => Size.X * Size.Y >= Screen.Width * Screen.Height / 2;

    /// <summary>From an SVG document with a viewBox, which is parsed in the background or when it is first drawn.</summary>
    public static Sprite FromSvg(string svg)
    {
        var size = SvgPicture.ViewBoxOf(svg).Size;
        string whole = SvgPicture.WithPalette(svg);
        var picture = new Lazy<SKPicture>(() => SvgPicture.Parse(whole, size));
        Game.Current.ReadAhead?.Add(() => _ = picture.Value);
        return new Sprite(size, canvas => canvas.DrawPicture(picture.Value)) { PaintsOnAnyThread = true };
    }

    /// <summary>The same picture with edges for slicing.</summary>
    public Sprite Sliced(Insets border) => new(Size, Paint) { Border = border, PaintsOnAnyThread = PaintsOnAnyThread };

    /// <summary>The same picture through a colour filter, which costs nothing per frame: it applies as it is rasterised.</summary>
    public Sprite Filtered(SKColorFilter filter) =>
        new(Size, canvas => PaintThrough(canvas, filter)) { Border = Border, PaintsOnAnyThread = PaintsOnAnyThread };

    /// <summary>Frees its rasters now; for a picture that will not be drawn again.</summary>
    public void Release()
    {
        Rasters.ForEach(raster => raster.Dispose());
        Rasters.Clear();
    }

    private void PaintThrough(SKCanvas canvas, SKColorFilter filter)
    {
        using var paint = new SKPaint { ColorFilter = filter };
        canvas.SaveLayer(paint);
        Paint(canvas);
        canvas.Restore();
    }
}
