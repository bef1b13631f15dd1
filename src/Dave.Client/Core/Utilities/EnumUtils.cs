namespace Dave.Client;

/// <summary>Reads enumeration members that travel as text.</summary>
public static class EnumUtils
{
    /// <summary>The member of that name in any letter case, or the value of that decimal number. Any other text throws.</summary>
    public static T ParseEnum<T>(string? name) where T : struct, Enum =>
        EnumText.TryParse(name, out T value) ? value : throw new ArgumentException($"\"{name}\" names no {typeof(T).Name}.", nameof(name));
}
