namespace Dave.Server;

/// <summary>Bounds the free text that clients send, before it is kept.</summary>
public static class ClientText
{
    private const int MaxLogLength = 2000;

    public static string CutTo(this string text, int maxLength) => text.Length <= maxLength ? text : text[..maxLength];

    /// <summary>One line without control characters, so that a client cannot forge entries in the log.</summary>
    public static string ForLog(this string text) =>
        string.Concat(text.CutTo(MaxLogLength).Select(letter => char.IsControl(letter) ? ' ' : letter));
}
