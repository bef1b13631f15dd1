using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Dave.Engine;

/// <summary>A stretch of text with one size and colour.</summary>
internal readonly record struct TextSpan(string Text, float Size, SKColor Color);

/// <summary>
/// The tags that a text may hold: <c>&lt;size=60&gt;</c>, <c>&lt;size=80%&gt;</c>, <c>&lt;color=#ffc21a&gt;</c> and their
/// closing forms. Anything else in angle brackets is shown as written.
/// </summary>
public static partial class Markup
{
    public static string Strip(string text) => Tag().Replace(text, "");

    /// <summary>Changes the text between the tags and leaves the tags alone.</summary>
    public static string MapText(string text, Func<string, string> map)
    {
        var result = new System.Text.StringBuilder();
        int start = 0;
        foreach (Match tag in Tag().Matches(text))
        {
            result.Append(map(text[start..tag.Index])).Append(tag.ValueSpan);
            start = tag.Index + tag.Length;
        }

        return result.Append(map(text[start..])).ToString();
    }

    internal static IEnumerable<TextSpan> Parse(string text, float size, SKColor color)
    {
        Stack<float> sizes = new([size]);
        Stack<SKColor> colors = new([color]);
        int start = 0;
        foreach (Match tag in Tag().Matches(text))
        {
            yield return new TextSpan(text[start..tag.Index], sizes.Peek(), colors.Peek());
            start = tag.Index + tag.Length;

            if (tag.Groups["size"] is { Success: true } number)
                sizes.Push(float.Parse(number.ValueSpan, CultureInfo.InvariantCulture)
                    * (tag.Groups["percent"].Success ? size / 100 : 1));
            else if (tag.Groups["color"].Success)
                colors.Push(SKColor.Parse(tag.Groups["color"].Value));
            else if (tag.Value == "</size>" && sizes.Count > 1)
                sizes.Pop();
            else if (tag.Value == "</color>" && colors.Count > 1)
                colors.Pop();
        }

        yield return new TextSpan(text[start..], sizes.Peek(), colors.Peek());
    }

    [GeneratedRegex("<size=(?<size>[1-9][0-9]{0,2})(?<percent>%)?>|<color=(?<color>#[0-9a-fA-F]{6})>|</size>|</color>")]
    private static partial Regex Tag();
}
