using SkiaSharp;

namespace Dave.Engine;

/// <summary>One piece of a figure, trimmed to what it paints, and where it lies on the sheet.</summary>
internal sealed record RigPart(Sprite Sprite, Rect Rect)
{
    /// <summary>The side, in pixels, of the small trial drawing from which a part's extent is read.</summary>
    private const int ProbeSide = 128;

    /// <param name="svg">A document as large as the whole sheet that holds only this part.</param>
    public static RigPart FromSvg(string svg)
    {
        var sheet = SvgPicture.ViewBoxOf(svg);
        var picture = SvgPicture.Parse(SvgPicture.WithPalette(svg), sheet.Size);
        var extent = ExtentOf(picture, sheet.Size);
        var sprite = new Sprite(extent.Size, canvas => canvas.DrawPicture(picture, -extent.Left, -extent.Top))
        {
            PaintsOnAnyThread = true,
        };
        return new RigPart(sprite, extent.Transform(Matrix3x2.CreateTranslation(sheet.TopLeft)));
    }

    private static Rect ExtentOf(SKPicture picture, Vector2 size)
    {
        using var probe = new SKBitmap(ProbeSide, ProbeSide, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(probe);
        canvas.Clear();
        canvas.Scale(ProbeSide / size.X, ProbeSide / size.Y);
        canvas.DrawPicture(picture);

        var (min, max) = (new Vector2(ProbeSide), Vector2.Zero);
        var alphas = probe.GetPixelSpan();
        for (int i = 0; i < alphas.Length; i++)
        {
            if (alphas[i] == 0)
                continue;
            var pixel = new Vector2(i % ProbeSide, i / ProbeSide);
            (min, max) = (Vector2.Min(min, pixel), Vector2.Max(max, pixel + Vector2.One));
        }

        // A clear margin keeps the edges smooth when the part turns.
        return min.X < max.X ? Rect.Between(min, max).Shrink(-1).Transform(Matrix3x2.CreateScale(size / ProbeSide)) : default;
    }
}
