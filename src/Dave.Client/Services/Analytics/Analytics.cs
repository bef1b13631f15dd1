namespace Dave.Client;

/// <summary>What screens report through. Only a publish build reports, and no call throws, so callers need no guard.</summary>
public static partial class Analytics
{
    private static bool IsOn => Platform.Settings.Get<ConnectionSettings>().PublishBuild;

    private static AnalyticsSettings Settings => Platform.Settings.Get<AnalyticsSettings>();

    /// <summary>A design event, named by parts joined with colons: "MenuNavigation:HomePage".</summary>
    public static void Design(string eventId) => Report(AnalyticsService.GameAnalytics, "design", ("id", eventId));

    /// <summary>The design event "MenuNavigation:" and the name, only the first time on this device.</summary>
    public static void DesignOnce(string name)
    {
        var flag = $"GA_Menu_{name}";
        if (!IsOn || Prefs.GetInt(flag) != 0)
            return;

        Prefs.SetInt(flag, 1);
        Design($"MenuNavigation:{name}");
    }

    public static void Resource(ResourceFlow flow, string currency, long amount, string itemType, string itemId) =>
        Report(AnalyticsService.GameAnalytics, "resource",
            ("flow", flow), ("currency", currency), ("amount", amount), ("itemType", itemType), ("itemId", itemId));

    public static void Business(string currency, long amount, string itemType, string itemId, string cartType) =>
        Report(AnalyticsService.GameAnalytics, "business",
            ("currency", currency), ("amount", amount), ("itemType", itemType), ("itemId", itemId), ("cartType", cartType));

    public static void Ad(AdAction action, AdType type, string network, AdIdentifier placement) =>
        Report(AnalyticsService.GameAnalytics, "ad", ("action", action), ("type", type),
            ("network", network.ToLowerInvariant()), ("placement", placement.ToString().ToLowerInvariant()));

    /// <summary>A custom event. The start of a match search is the one that every build reports.</summary>
    public static void Metrix(MetrixEvent role, params (string Name, object Value)[] attributes)
    {
        if (IsOn || role == MetrixEvent.MatchSearchStarted)
            AnalyticsFile.Write(AnalyticsService.Metrix, Settings.SlugOf(role), AsTexts(attributes));
    }

    public static void MetrixRevenue(long amount, string orderId) =>
        Report(AnalyticsService.Metrix, Settings.SlugOf(MetrixEvent.Revenue),
            ("amount", amount), ("currency", 0), ("orderId", orderId));

    public static void Firebase(string name, params (string Name, object Value)[] parameters)
    {
        if (PushMessaging.Dependencies == DependencyStatus.Available)
            Report(AnalyticsService.Firebase, name, AsTexts([("user_id", PlayerData.DbId), .. parameters]));
    }

    public static void AppMetrica(string name, params (string Name, object Value)[] attributes) =>
        Report(AnalyticsService.AppMetrica, name, attributes);

    /// <summary>Reported only while the server has this service switched on.</summary>
    public static void AppsFlyer(string name, params (string Name, object Value)[] values)
    {
        if (GameValues.AppFlyerSDKEnabled)
            Report(AnalyticsService.AppsFlyer, name, AsTexts(values));
    }

    private static void Report(AnalyticsService service, string name, params (string Name, object Value)[] attributes)
    {
        if (IsOn)
            AnalyticsFile.Write(service, name, attributes);
    }

    private static (string, object)[] AsTexts((string Name, object Value)[] attributes) =>
        [.. attributes.Select(pair => (pair.Name, $"{pair.Value}"))];
}
