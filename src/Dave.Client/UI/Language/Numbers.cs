using System.Globalization;

namespace Dave.Client;

/// <summary>
/// Figures as the selected language writes them: grouped in thousands, with its own digits, marks and signs. Persian takes
/// the Unicode locale data's symbols; its signs carry a left-to-right mark, so that they stay before the digits.
/// </summary>
public static class Numbers
{
    private static readonly Symbols English = new('.', ',', "-", "+");
    private static readonly Symbols Persian = new('\u066B', '\u066C', "\u200E\u2212", "\u200E+");

    private static Symbols Selected => MultiLanguage.Pick(English, Persian);

    /// <summary>"19,000" or "۱۹٬۰۰۰"; "-3" or "‎−۳".</summary>
    public static string Format(long value) => Format(value, decimals: 0);

    /// <summary>With exactly <paramref name="decimals"/> figures after the mark: "4.99" or "۴٫۹۹".</summary>
    public static string Format(decimal value, int decimals)
    {
        var symbols = Selected;
        var rounded = Math.Round(value, decimals, MidpointRounding.AwayFromZero);
        var figure = string.Concat(Math.Abs(rounded).ToString($"N{decimals}", CultureInfo.InvariantCulture).Select(c => c switch
        {
            ',' => symbols.Group,
            '.' => symbols.Decimal,
            _ => c,
        }));
        return (rounded < 0 ? symbols.Minus : "") + Digits(figure);
    }

    /// <summary>As <see cref="Format(long)"/>, with a plus before a figure above zero: a gain.</summary>
    public static string Signed(long value) => value > 0 ? Selected.Plus + Format(value) : Format(value);

    /// <summary>A count beside the most that it can reach: "3 / 12".</summary>
    public static string OutOf(long count, long most, string between = " / ") => Format(count) + between + Format(most);

    /// <summary>The Latin digits of a text in those of the selected language; all else unchanged.</summary>
    public static string Digits(string text) => MultiLanguage.IsRTL ? Script.WithDigits(text, Script.PersianZero) : text;

    private sealed record Symbols(char Decimal, char Group, string Minus, string Plus);
}
