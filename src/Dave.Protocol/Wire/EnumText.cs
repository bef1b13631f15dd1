namespace Dave.Protocol;

/// <summary>
/// Reads an enumeration value that travels as text: a member's name in any letter case, or a number in decimal digits.
/// Unlike <see cref="Enum.Parse{TEnum}(string, bool)"/> it takes no lists, blanks or signs.
/// </summary>
public static class EnumText
{
    /// <summary>A number is taken as it is, also one that names no member: a newer peer may know more of them.</summary>
    public static bool TryParse<T>(string? text, out T value) where T : struct, Enum
    {
        value = default;
        if (string.IsNullOrEmpty(text))
            return false;

        if (text.All(char.IsAsciiDigit))
            return Enum.TryParse(text, out value);

        var name = Enum.GetNames<T>().FirstOrDefault(name => name.Equals(text, StringComparison.OrdinalIgnoreCase));
        return name is not null && Enum.TryParse(name, out value);
    }

    /// <summary>The same, for a reader that can act only on the members that it knows.</summary>
    public static bool TryParseMember<T>(string? text, out T member) where T : struct, Enum =>
        TryParse(text, out member) && Enum.IsDefined(member);
}
