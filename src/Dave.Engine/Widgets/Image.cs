using SkiaSharp;

namespace Dave.Engine;

public enum ImageFit
{
    /// <summary>As large as fits, keeping its proportions.</summary>
    Contain,
    Stretch,

    /// <summary>Stretches the middle and keeps the sprite's border.</summary>
    Sliced,

    /// <summary>Repeats at its natural size.</summary>
    Tiled,
}

/// <summary>From where a partly filled image shows.</summary>
public enum FillFrom
{
    Left,
    Right,
    Top,
    Bottom,

    /// <summary>Clockwise around the centre.</summary>
    Radial,
}

/// <summary>Shows a sprite in its node's rectangle, which is the sprite's own size unless another is set.</summary>
public class Image(Sprite? sprite = null) : Graphic, IMeasurable
{
    /// <summary>In pixels a frame: at this speed a picture takes seconds to cross one.</summary>
    private const float Standstill = 0.001f;

    // Where the picture was drawn in this frame and the one before: it may be drawn in more than one place, as beside the canvas.
    private List<(Rect Pixels, bool IsCrisp)> shownNow = [], shownBefore = [];
    private long frameShown = -1;

    public Image(string address)
        : this(Content.Sprite(address))
    {
    }

    public Sprite? Sprite
    {
        get;
        set
        {
            if (field?.Size != value?.Size)
                Node.InvalidateLayout();
            field = value;
        }
    } = sprite;

    public ImageFit Fit { get; set; }

    /// <summary>The scale of a sliced border, or of a tile.</summary>
    public float BorderScale { get; set; } = 1;

    /// <summary>
    /// How far the tiles are shifted, in tiles. They are shown at the nearest whole pixel of the window, so that a pattern
    /// that drifts changes only when it steps by a pixel, and stands still for the renderer between the steps.
    /// </summary>
    public Vector2 TileOffset { get; set; }

    /// <summary>How much of it shows, from 0 to 1.</summary>
    public float FillAmount { get; set; } = 1;

    public FillFrom FillFrom { get; set; }

    /// <summary>Where a radial fill begins, in degrees clockwise from the top.</summary>
    public float FillStartAngle { get; set; }

    public Vector2 Measure(float availableWidth)
    {
        var natural = Sprite?.Size ?? Vector2.Zero;
        if (natural.X <= 0 || natural.Y <= 0)
            return natural;
        return float.IsFinite(Node.Size.X) ? natural * (Node.Size.X / natural.X)
            : float.IsFinite(Node.Size.Y) ? natural * (Node.Size.Y / natural.Y)
            : natural;
    }

    public override void Draw(DrawContext context)
    {
        if (ShownRect(context.Rect) is not { } rect)
            return;

        var pixels = rect.Transform(context.Matrix);
        bool crisp = IsCrisp(context, pixels);

        bool clipped = FillAmount < 1 || Fit == ImageFit.Tiled;
        if (clipped)
            BeginClip(context.Canvas, rect);

        if (Fit == ImageFit.Sliced)
            context.DrawSliced(Sprite!, rect, BorderScale);
        else if (Fit == ImageFit.Tiled)
            DrawTiles(context, Sprite!, rect);
        else
            context.DrawPicture(Sprite!, rect, crisp);

        if (clipped)
            context.Canvas.Restore();
    }

    public override bool DrawsShapes => FillFrom == FillFrom.Radial && FillAmount < 1;

    public override Rect? Describe(ref HashCode look, DrawContext context)
    {
        if (ShownRect(context.Rect) is not { } rect)
            return default(Rect);

        look.Add(Sprite);
        look.Add(Fit);
        look.Add(BorderScale);
        if (Fit == ImageFit.Tiled)
            look.Add(TileShift(context));
        look.Add(FillAmount);
        look.Add(FillFrom);
        look.Add(FillStartAngle);
        if (Fit is ImageFit.Contain or ImageFit.Stretch)
        {
            bool crisp = IsCrisp(context, rect.Transform(context.Matrix));
            look.Add(crisp);
            context.PaintAhead(Sprite!, rect, crisp);
        }

        return rect;
    }

    /// <summary>Where in a rectangle of its node the picture shows, if it shows at all.</summary>
    internal Rect? ShownRect(Rect rect)
    {
        if (Sprite is not { Size: { X: > 0, Y: > 0 } } shown || FillAmount <= 0)
            return null;
        return Fit == ImageFit.Contain
            ? Rect.Centred(shown.Size * Math.Min(rect.Width / shown.Size.X, rect.Height / shown.Size.Y))
            : rect;
    }

    // A picture that stands still is drawn on whole pixels. Drawn more than once in a frame, as for a screenshot, it is drawn
    // as it was the first time, whatever else was drawn between.
    private bool IsCrisp(DrawContext context, Rect pixels)
    {
        if (frameShown != Time.Frame)
        {
            (shownNow, shownBefore) = (shownBefore, shownNow);
            shownNow.Clear();
            frameShown = Time.Frame;
        }

        foreach (var (shown, isCrisp) in shownNow)
        {
            if (shown == pixels)
                return isCrisp;
        }

        // One that a list scrolls by whole pixels stays on whole pixels, as it stood.
        bool hasMoved = true;
        foreach (var (before, _) in shownBefore)
        {
            var step = pixels.Centre - before.Centre;
            hasMoved &= (step - Vector2.Round(step)).Length() + (pixels.Size - before.Size).Length() > Standstill;
        }
        bool crisp = DrawContext.IsCrisp(Sprite!, hasMoved);
        shownNow.Add((pixels, crisp));
        return crisp;
    }

    /// <summary>How far the tiles are shifted within one, in the units drawn in, on whole pixels of the window.</summary>
    private Vector2 TileShift(DrawContext context)
    {
        var size = Sprite!.Size * BorderScale;
        var shift = size * (TileOffset - Vector2.Round(TileOffset, MidpointRounding.ToNegativeInfinity));
        var zoom = context.Zoom;
        return new Vector2(OnWholePixels(shift.X, zoom.X, size.X), OnWholePixels(shift.Y, zoom.Y, size.Y));

        // Rounded up to a whole tile, it shows as none.
        static float OnWholePixels(float units, float pixels, float tile)
        {
            float whole = pixels > 0 ? MathF.Round(units * pixels) / pixels : units;
            return whole >= tile ? whole - tile : whole;
        }
    }

    private void DrawTiles(DrawContext context, Sprite tile, Rect rect)
    {
        var size = tile.Size * BorderScale;
        var start = rect.TopLeft - TileShift(context);
        for (float y = start.Y; y < rect.Bottom; y += size.Y)
        {
            for (float x = start.X; x < rect.Right; x += size.X)
                context.DrawSprite(tile, new Rect(x, y, size.X, size.Y));
        }
    }

    private void BeginClip(SKCanvas canvas, Rect rect)
    {
        canvas.Save();
        if (FillFrom == FillFrom.Radial && FillAmount < 1)
        {
            using var builder = new SKPathBuilder();
            builder.MoveTo(0, 0);
            builder.ArcTo(Rect.Centred(rect.Size * 2).ToSkia(), FillStartAngle - 90, 360 * FillAmount, false);
            using var sector = builder.Detach();
            canvas.ClipPath(sector, antialias: true);
            return;
        }

        var hidden = rect.Size * Math.Max(0, 1 - FillAmount);
        canvas.ClipRect(rect.Shrink(FillFrom switch
        {
            FillFrom.Left => new Insets(0, 0, hidden.X, 0),
            FillFrom.Right => new Insets(hidden.X, 0, 0, 0),
            FillFrom.Top => new Insets(0, 0, 0, hidden.Y),
            _ => new Insets(0, hidden.Y, 0, 0),
        }).ToSkia());
    }
}
