namespace Dave.Client;

// Switching the services on.
public static partial class Analytics
{
    private static bool isAppsFlyerStarted;

    /// <summary>Starts GameAnalytics and Metrix, as every login scene does.</summary>
    public static void StartSession()
    {
        Report(AnalyticsService.GameAnalytics, "initialize");
        Report(AnalyticsService.Metrix, "initialize", ("appId", Settings.MetrixAppId));
        Design("MenuNavigation:Startup");
        Report(AnalyticsService.GameAnalytics, "dimension01", ("value", Store));
    }

    /// <summary>Starts AppsFlyer, once in a run, if the server has it switched on.</summary>
    public static void StartAppsFlyer()
    {
        if (isAppsFlyerStarted || !GameValues.AppFlyerSDKEnabled)
            return;

        isAppsFlyerStarted = true;
        AppsFlyer("start");
    }

    public static void Facebook(string name) => Report(AnalyticsService.Facebook, name);
}
