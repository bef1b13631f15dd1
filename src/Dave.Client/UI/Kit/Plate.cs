/*
 * Paints a plate once per look and draws it from a cache of pictures that all plates share. Draw
 * turns the rectangle and the settings into a Look, gets its picture from the cache or from
 * PictureOf, and stretches it over the rectangle. Paint works from the Look and the body alone, so
 * a new setting that alters the picture belongs in Look and in Describe too.
 */
using SkiaSharp;

namespace Dave.Client;

/// <summary>The chunky shape of buttons, cards and panels: an outlined face with a gloss, over a lip and a shadow.</summary>
public sealed class Plate(Tone tone, float radius = 32) : Graphic
{
    /// <summary>
    /// Room for what is painted outside the body: the shadow reaches 10 below it and the outline 3
    /// beyond each side, so this must not fall below ShadowDrop.
    /// </summary>
    private const float Bleed = 14;
    private const float ShadowDrop = 10;
    private const float GlossEnd = 8;
    private const float StretchedWidth = 8;
    private const int MostPictures = 512;

    // A picture is painted at its true height, for the gradient's sake, and stretched across.
    private static readonly Dictionary<Look, Sprite> Pictures = [];

    public Tone Tone { get; set; } = tone;

    public float Radius { get; set; } = radius;

    /// <summary>The height of the dark edge under the face; a plate without one casts no shadow either.</summary>
    public float Lip { get; set; } = 14;

    public bool Glossy { get; set; } = true;

    public override void Draw(DrawContext context)
    {
        var rect = context.Rect;
        if (rect.Width < 1 || rect.Height < 1)
            return;

        float corner = MathF.Floor(Math.Min(Radius, Math.Min(rect.Width, rect.Height) / 2));
        // Wide plates share one narrow picture: with a corner of 32 it is 2 * (32 + 8) + 8 = 88
        // wide, whether the rectangle measures 300 or 900.
        float width = Math.Min(MathF.Round(rect.Width), 2 * (corner + GlossEnd) + StretchedWidth);
        var look = new Look(Tone, width, MathF.Round(rect.Height), corner, Lip, Glossy);
        // Sizes that keep changing add a picture for each rounded height, so the cache is emptied
        // when it outgrows its limit.
        if (Pictures.Count > MostPictures)
            Pictures.Clear();
        if (!Pictures.TryGetValue(look, out var picture))
            Pictures[look] = picture = PictureOf(look);
        context.DrawSliced(picture, rect.Shrink(-Bleed));
    }

    public override Rect? Describe(ref HashCode look, DrawContext context)
    {
        look.Add(Tone);
        look.Add(Radius);
        look.Add(Lip);
        look.Add(Glossy);
        return context.Rect.Shrink(-Bleed);
    }

    private static Sprite PictureOf(Look look)
    {
        var body = SKRect.Create(Bleed, Bleed, look.Width, look.Height);
        var size = new Vector2(body.Right + Bleed, body.Bottom + Bleed);
        // The borders leave 8 units in the middle to stretch: a body 88 wide makes a picture of
        // 116 with borders of 54, which hold the bleed, the corner and the end of the gloss.
        return new Sprite(size, canvas => Paint(canvas, look, body)) { Border = new Insets((size.X - StretchedWidth) / 2, 0) };
    }

    private static void Paint(SKCanvas canvas, Look look, SKRect body)
    {
        const float Edge = Theme.OutlineWidth / 2;
        using var paint = new SKPaint { IsAntialias = true };
        if (look.Lip > 0)
            Fill(SKRect.Create(body.Left, body.Top + ShadowDrop, body.Width, body.Height), look.Radius,
                Color.Black.WithAlpha(0.2f));
        Fill(SKRect.Inflate(body, Edge, Edge), look.Radius + Edge, Theme.Ink);

        var inner = SKRect.Inflate(body, -Edge, -Edge);
        Fill(inner, look.Radius - Edge, look.Tone.Dark);

        // Stops short of the bottom by the lip, where the dark fill beneath stays visible.
        var face = inner with { Bottom = inner.Bottom - look.Lip };
        SKColor[] colors = [look.Tone.Light.ToSkia(), look.Tone.Main.ToSkia()];
        using var gradient = SKShader.CreateLinearGradient(new(0, face.Top), new(0, face.Bottom), colors, SKShaderTileMode.Clamp);
        paint.Shader = gradient;
        Fill(face, look.Radius - Edge, Color.White);
        paint.Shader = null;

        float inset = Math.Min(13, face.Height / 4);
        var gloss = SKRect.Create(face.Left + inset, face.Top + inset * 0.6f, face.Width - 2 * inset,
            Math.Min(48, face.Height * 0.34f));
        if (look.Glossy)
            Fill(gloss, Math.Min(gloss.Height / 2, look.Radius - 10), Color.White.WithAlpha(0.3f));

        void Fill(SKRect rect, float radius, Color color)
        {
            paint.Color = color.ToSkia();
            canvas.DrawRoundRect(rect, radius, radius, paint);
        }
    }

    private readonly record struct Look(Tone Tone, float Width, float Height, float Radius, float Lip, bool Glossy);
}
