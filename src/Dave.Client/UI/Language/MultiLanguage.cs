namespace Dave.Client;

/// <summary>Every text of the game by its key, in the selected language. The table comes with the login reply.</summary>
public static class MultiLanguage
{
    /// <summary>What is shown in front of a key that has no text.</summary>
    public const string MissingPrefix = "Key: ";

    private static Dictionary<string, TextData> table = [];

    public static MultiLanguageSetting Setting => field ??= MultiLanguageSetting.Load();

    public static bool IsRTL => Setting.IsRTL;

    public static bool HasKey(string key) => table.ContainsKey(key);

    public static string Get(string key) =>
        table.TryGetValue(key, out var text) ? Pick(text.English, text.Persian) : MissingPrefix + key;

    /// <summary>
    /// The text with each <c>&lt;name&gt;</c> replaced by its value, in the order given. A whole number is an amount, and is
    /// written as <see cref="Numbers"/> writes it; give an id as text.
    /// </summary>
    public static string Get(string key, params IEnumerable<(string Name, object Value)> tokens)
    {
        if (HasKey(key))
            return tokens.Aggregate(Get(key), (text, token) => text.Replace($"<{token.Name}>", Written(token.Value)));

        Log.Warning($"[MultiLanguge] : Key NotFound: {key}");
        return "";
    }

    /// <summary>The one of the two that belongs to the selected language.</summary>
    public static T Pick<T>(T english, T persian) => IsRTL ? persian : english;

    private static string Written(object value) => value switch
    {
        int or long or short or byte => Numbers.Format(Convert.ToInt64(value, System.Globalization.CultureInfo.InvariantCulture)),
        _ => $"{value}",
    };

    public static void FeedTextsWithSfsArray(SfsArray rows)
    {
        table = [];
        foreach (var row in rows)
        {
            string key = row.GetString("textKey");
            if (!table.TryAdd(key, new TextData(row.GetString("persian"), row.GetString("english"))))
                Log.Error($"[MultiLanguge] : multiple key : {key}");
        }
    }

    private sealed record TextData(string Persian, string English);
}
