/*
 * Most methods pair a fixed event name with its attributes and pass them to Analytics.AppMetrica,
 * which drops them outside a publish build. The first opening goes straight to AnalyticsFile
 * instead, and a flag in the preferences remembers that it was sent.
 */
namespace Dave.Client;

/// <summary>The names and attributes of the AppMetrica events.</summary>
public static class AppMetricaEventHelper
{
    private const string FirstOpenKey = "is_first_open";

    /// <summary>Whether the first opening is still to be reported.</summary>
    public static bool IsFirstOpen
    {
        // The stored number is the reverse of the property: 0 means still to be reported, 1 means
        // done.
        get => Prefs.GetInt(FirstOpenKey) == 0;
        set => Prefs.SetInt(FirstOpenKey, value ? 0 : 1);
    }

    /// <summary>Unlike the others, every build reports this one.</summary>
    public static void SendAppMetricaFirstOpenEvent(string store)
    {
        // The flag is not tested here, so a caller has to ask IsFirstOpen first. It changes before
        // the write, and AnalyticsFile swallows errors, so a failed report is not repeated.
        IsFirstOpen = false;
        AnalyticsFile.Write(AnalyticsService.AppMetrica, "first_open", ("store", store));
    }

    public static void SendAppMetricaGameFinishEvent(string referer, string product, string store, string eventItems) =>
        Analytics.AppMetrica("game_finish",
            ("referer", referer), ("product", product), ("store", store), ("event_items", eventItems));

    public static void SendAppMetricaViewStoreEvent(string product, string store) =>
        Analytics.AppMetrica("view_store", ("product", product), ("store", store));

    public static void SendAppMetricaPurchaseInShopEvent(string product, string amount, string store) =>
        Analytics.AppMetrica("purchase", ("product", product), ("amount", amount), ("store", store));

    public static void SendAppMetricaViewBoosterEvent(string referer, string store) =>
        Analytics.AppMetrica("view_booster", ("referer", referer), ("store", store));

    public static void SendAppMetricaPurchaseBoosterEvent(string referer, string product, string amount, string store) =>
        Analytics.AppMetrica("purchase", ("referer", referer), ("product", product), ("amount", amount), ("store", store));
}
