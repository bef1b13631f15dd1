using System.Collections.Immutable;
using System.Text.RegularExpressions;

namespace Dave.Client;

// Checks and clean-ups of text. "Digit" means a digit of any script.
public static partial class Utils
{
    public const string MatchEmailPattern =
        @"^(([\w-]+\.)+[\w-]+|[a-zA-Z]|[\w-]{2,})@((\d{1,3}\.){3}\d{1,3}|([\w-]{2,}\.)+[a-zA-Z][a-zA-Z0-9-]{1,23})\z";

    private const int IranianPhoneLength = 11;
    private const float BytesPerMegabyte = 1024 * 1024;
    private const string Ellipsis = "...";

    private static readonly ImmutableArray<string> PersianOrdinals =
    [
        "اول", "دوم", "سوم", "چهارم", "پنجم", "ششم", "هفتم", "هشتم", "نهم", "دهم",
        "یازدهم", "دوازدهم", "سیزدهم", "چهاردهم", "پانزدهم",
    ];

    [GeneratedRegex(@"(\(\d{3}\)|\d{3})-?\s*\d{3}-?\s*-?\d{4}")]
    private static partial Regex PhonePattern { get; }

    [GeneratedRegex(MatchEmailPattern)]
    private static partial Regex EmailPattern { get; }

    [GeneratedRegex(@"^(?>[\u0600-\u06FF]+\s?)+\z")]
    private static partial Regex PersianPattern { get; }

    public static bool IsIranianPhone(string? text) => text?.Length == IranianPhoneLength && text.All(char.IsDigit);

    public static bool IsValidPhone(string? text) => text is not null && PhonePattern.IsMatch(text);

    public static bool IsValidMail(string? text) => text is not null && EmailPattern.IsMatch(text);

    /// <summary>Whether the whole text is Persian words.</summary>
    public static bool ContainPersianCharacters(string text) => PersianPattern.IsMatch(text);

    public static string FixPersianName(string text) => MultiLanguage.IsRTL ? text : text.FixPersian();

    public static string RemoveNumbers(string text) => string.Concat(text.Where(c => !char.IsDigit(c) && c != '-'));

    /// <summary>Drops every character outside the Basic Multilingual Plane, where most emoji lie.</summary>
    public static string RemoveEmojies(string text) => string.Concat(text.Where(c => !char.IsSurrogate(c)));

    public static string ToEnglishNumber(string text) =>
        string.Concat(text.Select(c => c is >= '\u06F0' and <= '\u06F9' ? (char)(c - '\u06F0' + '0') : c));

    /// <summary>The Persian ordinal of 1 to 15; the digits of any other number.</summary>
    public static string NumberInWord(int number) => PersianOrdinals.ElementAtOrDefault(number - 1) ?? number.ToString();

    /// <summary>Cuts a text to <paramref name="max"/> characters, the last three of them dots.</summary>
    public static string ShortenString(string text, int max) =>
        text.Length <= max ? text : text[..(max - Ellipsis.Length)] + Ellipsis;

    /// <summary>The member's name with a blank before every capital: " Purchase Failed".</summary>
    public static string ToFormattedText(Enum value) =>
        string.Concat(value.ToString().Select(c => char.IsUpper(c) ? $" {c}" : $"{c}"));

    /// <summary>"0.86 MB", in the digits and the unit of the language shown.</summary>
    public static string ToMegabytes(long bytes) =>
        $"{Numbers.Format((decimal)(bytes / BytesPerMegabyte), decimals: 2)} {MultiLanguage.Get("megabytes")}";

    public static string GetDump<T>(IEnumerable<T> list) => string.Concat(list.Select(element => $"{element}|"));
}
