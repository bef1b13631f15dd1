namespace Dave.Client;

public static class PersianFixerExtension
{
    /// <summary>Gives a name the Persian forms of kaf and yeh, which Arabic keyboards type differently.</summary>
    public static string FixPersian(this string text) => text.Replace('\u0643', '\u06A9').Replace('\u064A', '\u06CC');
}
