using System.Text.Json.Nodes;

namespace Dave.Engine;

/// <summary>The device's preferences. Changes are saved at the end of the frame. Never for secrets.</summary>
public static class Prefs
{
    private static PreferenceFile File => Game.Current.Preferences;

    public static bool Has(string key) => File[key] != null;

    public static int GetInt(string key, int fallback = 0) => File[key]?.TryGetValue(out int value) == true ? value : fallback;

    public static string GetString(string key, string fallback = "") =>
        File[key]?.TryGetValue(out string? value) == true ? value! : fallback;

    public static void SetInt(string key, int value) => File[key] = JsonValue.Create(value);

    public static void SetString(string key, string value) => File[key] = JsonValue.Create(value);

    public static void Delete(string key) => File[key] = null;

    public static void DeleteAll() => File.Clear();

    /// <summary>Saves at once, for what must not be lost even to a crash in this frame.</summary>
    public static void Save() => File.SaveChanges();
}
