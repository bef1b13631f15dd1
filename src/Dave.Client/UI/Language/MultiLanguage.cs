namespace Dave.Client;

/// <summary>The game's texts, by key.</summary>
public static class MultiLanguage
{
    private static Dictionary<string, string> texts = [];

    public static void InitFromServer(SfsArray rows) =>
        texts = rows.ToDictionary(row => row.GetString("textKey"), row => row.GetString("english"));

    public static bool HasKey(string key) => texts.ContainsKey(key);

    public static string Get(string key) => texts.GetValueOrDefault(key) ?? $"Key: {key}";
}
