/*
 * Picks the typeface for each stretch of text by its weight alone. ShapedText sets that weight and
 * gives its text blocks the shared instance, so both typefaces are loaded once.
 */
using SkiaSharp;
using Topten.RichTextKit;

namespace Dave.Engine;

/// <summary>The game's font in its two weights, or a system font that has Persian when it was not shipped.</summary>
internal sealed class Fonts : FontMapper
{
    public const int BoldWeight = 700;
    public const int BlackWeight = 900;

    private const char PersianLetter = 'پ';

    private readonly SKTypeface bold = Load("Bold");
    private readonly SKTypeface black = Load("Black");

    public static Fonts Shared { get; } = new();

    /// <summary>
    /// Family and slant are ignored: 900 and above gets black, anything lighter, even 400, gets
    /// bold.
    /// </summary>
    public override SKTypeface TypefaceFromStyle(IStyle style, bool ignoreFontVariants) =>
        style.FontWeight >= BlackWeight ? black : bold;

    private static SKTypeface Load(string weight)
    {
        string folder = Path.Combine(AppContext.BaseDirectory, "fonts");
        string? file = Directory.Exists(folder) ? Directory.EnumerateFiles(folder, $"*-{weight}.ttf").FirstOrDefault() : null;
        // The fallback ignores the weight asked for, so without font files heavy text looks like
        // the rest. The default typeface comes last, when no installed font has the letter.
        return file != null
            ? SKTypeface.FromFile(file)
            : SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, PersianLetter) ?? SKTypeface.Default;
    }
}
