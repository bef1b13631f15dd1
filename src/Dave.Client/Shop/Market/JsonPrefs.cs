using System.Text.Json;

namespace Dave.Client;

/// <summary>Records of purchases, kept as JSON in the preferences and saved at once, so that a crash cannot lose them.</summary>
internal static class JsonPrefs
{
    /// <returns>Null when the preference is empty or holds something else.</returns>
    public static T? Get<T>(string key) where T : class
    {
        try
        {
            return Prefs.GetString(key) is { Length: > 0 } json ? JsonSerializer.Deserialize<T>(json, ClientJson.Web) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public static void Set<T>(string key, T record)
    {
        Prefs.SetString(key, JsonSerializer.Serialize(record, ClientJson.Web));
        Prefs.Save();
    }
}
