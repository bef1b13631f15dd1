using SkiaSharp;
using Topten.RichTextKit;

namespace Dave.Engine;

/// <summary>All that decides a text's shape, apart from the width that it may take.</summary>
/// <param name="Alignment">Where shorter lines lie: 0 left, 0.5 centred, 1 right.</param>
public readonly record struct TextRequest(
    string Text, TextStyle Style, bool RightToLeft, bool HasMarkup = false, float Alignment = 0.5f);

/// <summary>
/// A text with its letter forms, direction and line breaks worked out, with the origin at its top left.
/// It hides the text library from the rest, and paints the glyphs itself, for the sake of round outlines.
/// </summary>
public sealed class ShapedText
{
    // The font leaves room for stacked vowel marks, which the game's texts do not have.
    private const float LineHeight = 0.84f;

    // Latin letters sit higher in the font's line than Persian ones.
    private const float LatinDrop = 0.08f;

    private readonly TextBlock block = new() { FontMapper = Fonts.Shared };
    private readonly TextRequest request;

    /// <param name="maxLines">Cuts the text off with an ellipsis after this many lines.</param>
    public ShapedText(TextRequest request, float maxWidth = float.PositiveInfinity, int? maxLines = null)
    {
        this.request = request;
        block.BaseDirection = request.RightToLeft ? TextDirection.RTL : TextDirection.LTR;
        block.Alignment = request.Alignment switch
        {
            < 0.25f => TextAlignment.Left,
            > 0.75f => TextAlignment.Right,
            _ => TextAlignment.Center,
        };
        block.MaxWidth = float.IsFinite(maxWidth) ? Math.Max(maxWidth, request.Style.Size) : null;
        block.MaxLines = maxLines;

        var (text, style) = (request.Text, request.Style);
        var color = style.Color.ToSkia();
        foreach (var span in request.HasMarkup ? Markup.Parse(text, style.Size, color) : [new(text, style.Size, color)])
        {
            int weight = style.Heavy ? Fonts.BlackWeight : Fonts.BoldWeight;
            block.AddText(
                span.Text, new Style { FontSize = span.Size, FontWeight = weight, TextColor = span.Color, LineHeight = LineHeight });
        }

        if (!request.RightToLeft)
        {
            foreach (var line in block.Lines)
                RunOrder.Mend(line);
        }

        Size = text.Length == 0 ? Vector2.Zero : new Vector2(MathF.Ceiling(block.MeasuredWidth), block.MeasuredHeight);
    }

    public Vector2 Size { get; }

    /// <summary>The stretches of one direction, from left to right, line by line.</summary>
    public IEnumerable<string> VisualRuns => block.Lines.SelectMany(line => Runs(line).OrderBy(run => run.XCoord))
        .Select(run => string.Concat(run.CodePoints.Select(char.ConvertFromUtf32)));

    private Vector2 Shift => new(-block.MeasuredPadding.Left, request.RightToLeft ? 0 : request.Style.Size * LatinDrop);

    /// <summary>The x of a caret that stands before the character at an index of the text.</summary>
    public float CaretX(int index) => request.Text.Length == 0 ? 0
        : block.GetCaretInfo(new CaretPosition(block.CharacterToCodePointIndex(index))).CaretXCoord + Shift.X;

    /// <summary>The index of the text at which a caret is nearest to a point.</summary>
    public int IndexAt(Vector2 point) => request.Text.Length == 0 ? 0
        : block.CodePointToCharacterIndex(Math.Max(0, block.HitTest(point.X - Shift.X, point.Y).ClosestCodePointIndex));

    /// <summary>The middle of every glyph.</summary>
    public IEnumerable<Vector2> GlyphCentres() => block.Lines.SelectMany(Runs).SelectMany(run =>
        run.GlyphPositions.Select(point =>
            new Vector2(point.X, point.Y) + Shift + new Vector2(0.25f, -0.3f) * run.Style.FontSize));

    /// <summary>The text as a picture, larger than <see cref="Size"/> by the same margin all round.</summary>
    public Sprite ToSprite()
    {
        float margin = request.Style.Size * (0.3f + request.Style.Outline + request.Style.Drop);
        return new Sprite(Size + new Vector2(2 * margin), canvas =>
        {
            canvas.Translate(margin + Shift.X, margin + Shift.Y);
            Paint(canvas, request.Style);
        });
    }

    private static IEnumerable<FontRun> Runs(TextLine line) =>
        line.Runs.Where(run => run.RunKind != FontRunKind.TrailingWhitespace && run.Glyphs.Length > 0);

    private static SKTextBlob? BlobOf(FontRun run)
    {
        using var font = new SKFont(run.Typeface, run.Style.FontSize) { Subpixel = true, Hinting = SKFontHinting.None };
        using var builder = new SKTextBlobBuilder();
        builder.AddPositionedRun(run.Glyphs.AsSpan(), font, run.GlyphPositions.AsSpan());
        return builder.Build();
    }

    private void Paint(SKCanvas canvas, TextStyle style)
    {
        var runs = block.Lines.SelectMany(Runs).Select(run => (Blob: BlobOf(run), run.Style.TextColor)).ToList();
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        if (style.Outline > 0)
        {
            (paint.Style, paint.StrokeWidth) = (SKPaintStyle.StrokeAndFill, 2 * style.Outline * style.Size);
            paint.Color = style.OutlineColor.ToSkia();
            runs.ForEach(run => canvas.DrawText(run.Blob, 0, style.Drop * style.Size, paint));
            runs.ForEach(run => canvas.DrawText(run.Blob, 0, 0, paint));
        }

        paint.Style = SKPaintStyle.Fill;
        foreach (var (blob, color) in runs)
        {
            paint.Color = color;
            canvas.DrawText(blob, 0, 0, paint);
            blob?.Dispose();
        }
    }
}
