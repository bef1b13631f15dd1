/*
 * Each method pairs a fixed event name with its parameters and passes them to Analytics.Firebase.
 * That method puts the player's "user_id" in front, turns the values into text, and drops the
 * event unless the dependencies are available and the build is a publish build.
 */
namespace Dave.Client;

/// <summary>The names and parameters of the Firebase events.</summary>
public static class FireBaseAnalyticsUtil
{
    public static void SendFirebaseGameFinishEvent(string referer, string product, string store, string eventItems) =>
        Analytics.Firebase("game_finish",
            ("referer", referer), ("product", product), ("store", store), ("event_items", eventItems));

    public static void SendFirebaseViewStoreEvent(string product, string store) =>
        Analytics.Firebase("view_store", ("product", product), ("store", store));

    public static void SendFirebasePurchaseInShopEvent(string product, string amount, string store) =>
        Analytics.Firebase("purchase", ("product", product), ("amount", amount), ("store", store));

    public static void SendFirebaseViewBoosterEvent(string referer, string store) =>
        Analytics.Firebase("view_booster", ("referer", referer), ("store", store));

    public static void SendFirebasePurchaseBoosterEvent(string referer, string product, string amount, string store) =>
        Analytics.Firebase("purchase", ("referer", referer), ("product", product), ("amount", amount), ("store", store));

    /// <summary>
    /// It has no parameters of its own, so "user_id" is all that goes with the name.
    /// </summary>
    public static void SendFirebaseFirstGameEvent() => Analytics.Firebase("first_play_clicked");
}
