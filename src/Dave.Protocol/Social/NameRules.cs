namespace Dave.Protocol;

/// <summary>What a player may be called, and what a new name costs. Lengths are in UTF-16 units.</summary>
public static class NameRules
{
    public const int MinLength = 3;
    public const int MaxLength = 20;

    /// <summary>The first rename is free, and each one after the second costs <paramref name="step"/> more.</summary>
    public static int Price(int renamesDone, int initial, int step) => renamesDone == 0 ? 0 : initial + (renamesDone - 1) * step;

    public static bool IsValid(string name) => name.Length <= MaxLength && name.Trim().Length >= MinLength && name.All(IsAllowed);

    // Line breaks and direction overrides would spill into the text around the name.
    private static bool IsAllowed(char letter) =>
        !char.IsControl(letter) && !char.IsSurrogate(letter)
        && letter is not (>= '\u2028' and <= '\u202E' or >= '\u2066' and <= '\u2069');
}
