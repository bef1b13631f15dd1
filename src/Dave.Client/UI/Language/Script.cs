namespace Dave.Client;

/// <summary>What the game needs to know about right-to-left letters and their digits.</summary>
public static class Script
{
    public const char PersianZero = '\u06F0';
    public const char ArabicZero = '\u0660';

    public static bool IsRightToLeftLetter(char c) => char.IsLetter(c) && c is
        (>= '\u0591' and <= '\u05F4') or (>= '\u0600' and <= '\u06FF') or (>= '\u0870' and <= '\u08FF')
        or (>= '\uFB50' and <= '\uFDFF') or (>= '\uFE70' and <= '\uFEFF');

    /// <summary>The first letter decides; digits and punctuation do not.</summary>
    public static bool StartsRightToLeft(string text) => IsRightToLeftLetter(text.FirstOrDefault(char.IsLetter));

    /// <summary>Replaces the Latin digits by those that count up from <paramref name="zero"/>.</summary>
    public static string WithDigits(string text, char zero) =>
        string.Concat(text.Select(c => char.IsAsciiDigit(c) ? (char)(zero + c - '0') : c));
}
