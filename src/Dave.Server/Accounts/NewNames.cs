using System.Buffers;
using System.Globalization;
using System.Text.RegularExpressions;
using ICU4N.Text;

namespace Dave.Server;

/// <summary>
/// What a name that a player chooses becomes, and whether it may be taken: a name that could pass for another's, with
/// letters of another script that look alike, characters that show nothing or marks laid over letters, is refused. Names
/// stored before these rules keep their form.
/// </summary>
public static partial class NewNames
{
    /// <summary>Persian needs it between letters, where it keeps them apart; anywhere else it shows nothing.</summary>
    private const char ZeroWidthNonJoiner = '\u200C';

    /// <summary>Letters and signs that are drawn as blank space, though they are not spaces.</summary>
    private static readonly SearchValues<char> Blanks = SearchValues.Create(
        "\u034F\u115F\u1160\u17B4\u17B5\u180B\u180C\u180D\u180E\u180F\u2800\u3164\uFFA0"
        + "\uFE00\uFE01\uFE02\uFE03\uFE04\uFE05\uFE06\uFE07\uFE08\uFE09\uFE0A\uFE0B\uFE0C\uFE0D\uFE0E\uFE0F");

    private enum Script
    {
        Other,
        Latin,
        Greek,
        Cyrillic,
    }

    /// <summary>The compatibility form, so that wide, ligated and presentation forms become the letters they show, with every
    /// run of spaces of whatever width made one plain space, and none at the ends. Line breaks stay, to be refused.</summary>
    public static string Normalize(string name) =>
        Spaces().Replace(Normalizer2.NFKCInstance.Normalize(name), " ").Trim(' ');

    /// <summary>Whether a name in its normal form is a name that a player may take.</summary>
    public static bool MayBeTaken(string name)
    {
        if (!NameRules.IsValid(name) || name.AsSpan().ContainsAny(Blanks))
            return false;

        var scripts = new HashSet<Script>();
        for (var at = 0; at < name.Length; at++)
        {
            var letter = name[at];
            var kind = char.GetUnicodeCategory(letter);
            if (kind == UnicodeCategory.Format && !(letter == ZeroWidthNonJoiner && BetweenArabicLetters(name, at)))
                return false;
            if (IsMark(kind) && !IsMarkOfItsLetter(name, at, kind))
                return false;
            if (char.IsLetter(letter) && ScriptOf(letter) is not Script.Other and var script)
                scripts.Add(script);
        }

        // Latin, Greek and Cyrillic share the shapes of many letters, so that a name mixing them can pass for another.
        return scripts.Count <= 1;
    }

    private static bool IsMark(UnicodeCategory kind) =>
        kind is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark;

    /// <summary>
    /// A mark belongs to the letter before it, as Persian's vowel signs do. A Latin, Greek or Cyrillic letter with an accent
    /// has been made one character by the normal form, so a mark left beside one is laid over it to pass for another letter.
    /// </summary>
    private static bool IsMarkOfItsLetter(string name, int at, UnicodeCategory kind)
    {
        var letter = at - 1;
        while (letter >= 0 && IsMark(char.GetUnicodeCategory(name[letter])))
            letter--;
        return kind != UnicodeCategory.EnclosingMark && letter >= 0 && char.IsLetter(name[letter])
            && ScriptOf(name[letter]) == Script.Other;
    }

    private static bool BetweenArabicLetters(string name, int at) =>
        at > 0 && at < name.Length - 1 && IsArabic(name[at - 1]) && IsArabic(name[at + 1]) && char.IsLetter(name[at + 1]);

    private static bool IsArabic(char letter) => letter is >= '\u0600' and <= '\u06FF' or >= '\u0750' and <= '\u077F'
        or >= '\u08A0' and <= '\u08FF';

    private static Script ScriptOf(char letter) => letter switch
    {
        <= '\u024F' or >= '\u0250' and <= '\u02AF' or >= '\u1D00' and <= '\u1DBF' or >= '\u1E00' and <= '\u1EFF'
            or >= '\u2C60' and <= '\u2C7F' or >= '\uA720' and <= '\uA7FF' or >= '\uAB30' and <= '\uAB6F' => Script.Latin,
        >= '\u0370' and <= '\u03FF' or >= '\u1F00' and <= '\u1FFF' => Script.Greek,
        >= '\u0400' and <= '\u052F' or >= '\u1C80' and <= '\u1C8F' or >= '\u2DE0' and <= '\u2DFF'
            or >= '\uA640' and <= '\uA69F' => Script.Cyrillic,
        _ => Script.Other,
    };

    [GeneratedRegex(@"\p{Zs}+")]
    private static partial Regex Spaces();
}
