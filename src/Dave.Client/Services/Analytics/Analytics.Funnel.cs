/*
 * Each method sends one event twice, first through FireBaseAnalyticsUtil and then through
 * AppMetricaEventHelper, with numbers turned into text and the store added. Both helpers come back
 * to this class, to Firebase and AppMetrica, which decide whether the event is recorded. Firebase
 * also needs its dependencies to be available, so an event can reach AppMetrica alone.
 */
namespace Dave.Client;

// The events that Firebase and AppMetrica both get, each with the store that the game is published for.
public static partial class Analytics
{
    private static string Store => SfsManager.CurrentMarket.ToString();

    /// <param name="referer">"Online", "Party" or "Offline".</param>
    public static void GameFinish(string referer, int board, string gameMode)
    {
        // The board travels as "product" and the game mode as "event_items", so board 2 is
        // reported as product "2".
        FireBaseAnalyticsUtil.SendFirebaseGameFinishEvent(referer, $"{board}", Store, gameMode);
        AppMetricaEventHelper.SendAppMetricaGameFinishEvent(referer, $"{board}", Store, gameMode);
    }

    public static void ViewStore(string page)
    {
        FireBaseAnalyticsUtil.SendFirebaseViewStoreEvent(page, Store);
        AppMetricaEventHelper.SendAppMetricaViewStoreEvent(page, Store);
    }

    public static void PurchaseInShop(string product, long price)
    {
        FireBaseAnalyticsUtil.SendFirebasePurchaseInShopEvent(product, $"{price}", Store);
        AppMetricaEventHelper.SendAppMetricaPurchaseInShopEvent(product, $"{price}", Store);
    }

    /// <param name="referer">"Home Page" or "Tournament Page".</param>
    public static void ViewBooster(string referer)
    {
        FireBaseAnalyticsUtil.SendFirebaseViewBoosterEvent(referer, Store);
        AppMetricaEventHelper.SendAppMetricaViewBoosterEvent(referer, Store);
    }

    public static void PurchaseBooster(string referer, string product, long price)
    {
        // Both shop and booster purchases are named "purchase"; only the booster's carries a
        // referer to tell them apart.
        FireBaseAnalyticsUtil.SendFirebasePurchaseBoosterEvent(referer, product, $"{price}", Store);
        AppMetricaEventHelper.SendAppMetricaPurchaseBoosterEvent(referer, product, $"{price}", Store);
    }
}
