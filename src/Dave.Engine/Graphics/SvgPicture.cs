using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace Dave.Engine;

/// <summary>Reads SVG. A picture may use the gradients of the shared palette without defining them.</summary>
internal static partial class SvgPicture
{
    private const string PalettePath = "art/palette.svg";

    public static Rect ViewBoxOf(string svg)
    {
        var box = ViewBox().Match(svg);
        return box.Success
            ? new Rect(Number(1), Number(2), Number(3), Number(4))
            : throw new FormatException("An SVG picture needs a viewBox.");

        float Number(int group) => float.Parse(box.Groups[group].ValueSpan, CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// The drawing commands of a document that borrows nothing, scaled to a size. Safe on any thread, and on several at
    /// once: the parser keeps its shared caches in concurrent or locked collections and the state of a parse to its thread.
    /// </summary>
    public static SKPicture Parse(string svg, Vector2 size)
    {
        using var document = new SKSvg();
        var picture = document.FromSvg(svg) ?? throw new FormatException("An SVG picture could not be read.");
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(size.X, size.Y));
        canvas.Scale(size.X / picture.CullRect.Width, size.Y / picture.CullRect.Height);
        canvas.DrawPicture(picture);
        return recorder.EndRecording();
    }

    /// <summary>The document with the gradients that it borrows.</summary>
    public static string WithPalette(string svg)
    {
        int end = svg.LastIndexOf("</svg>", StringComparison.Ordinal);
        if (end < 0 || !Content.HasFile(PalettePath))
            return svg;

        var palette = Content.Load(
            PalettePath, text => Gradient().Matches(text).ToDictionary(m => m.Groups[2].Value, m => m.Value));
        var borrowed = Reference().Matches(svg).Select(match => match.Groups[1].Value).Distinct()
            .Where(id => !svg.Contains($"id=\"{id}\"", StringComparison.Ordinal))
            .Select(id => palette.GetValueOrDefault(id));
        return svg.Insert(end, $"<defs>{string.Concat(borrowed)}</defs>");
    }

    [GeneratedRegex("""viewBox="\s*([-\d.]+)[ ,]+([-\d.]+)[ ,]+([\d.]+)[ ,]+([\d.]+)""")]
    private static partial Regex ViewBox();

    [GeneratedRegex("""<(\w+Gradient) id="([\w-]+)".*?</\1>""", RegexOptions.Singleline)]
    private static partial Regex Gradient();

    [GeneratedRegex(@"url\(#([\w-]+)\)")]
    private static partial Regex Reference();
}
