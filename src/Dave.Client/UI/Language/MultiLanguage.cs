namespace Dave.Client;

/// <summary>The languages of the game.</summary>
public enum Languages
{
    Persian,
    English,
}

/// <summary>The player's choice of language.</summary>
public sealed class MultiLanguageSetting
{
    public Languages SelectedLanguage => (Languages)Prefs.GetInt("ML_SelectedLanguage", (int)Languages.English);
}

/// <summary>The game's texts, by key.</summary>
public static class MultiLanguage
{
    private static Dictionary<string, string> texts = [];

    public static MultiLanguageSetting Setting => new();

    public static void InitFromServer(SfsArray rows) =>
        texts = rows.ToDictionary(row => row.GetString("textKey"), row => row.GetString("english"));

    public static bool HasKey(string key) => texts.ContainsKey(key);

    public static string Get(string key) => texts.GetValueOrDefault(key) ?? $"Key: {key}";
}
