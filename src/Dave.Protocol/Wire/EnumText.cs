namespace Dave.Protocol;

/// <summary>
/// Reads an enumeration member that travels as text: its name in any letter case, or its number in decimal digits.
/// Unlike <see cref="Enum.Parse{TEnum}(string, bool)"/> it takes no lists, blanks, signs or numbers that name no member.
/// </summary>
public static class EnumText
{
    public static bool TryParse<T>(string? text, out T member) where T : struct, Enum
    {
        member = default;
        if (string.IsNullOrEmpty(text))
            return false;

        if (text.All(char.IsAsciiDigit))
            return Enum.TryParse(text, out member) && Enum.IsDefined(member);

        var name = Enum.GetNames<T>().FirstOrDefault(name => name.Equals(text, StringComparison.OrdinalIgnoreCase));
        return name is not null && Enum.TryParse(name, out member);
    }
}
