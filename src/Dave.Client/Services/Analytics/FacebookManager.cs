namespace Dave.Client;

/// <summary>Reports the app's activation to Facebook, once in a run, if the server has that service switched on.</summary>
public static class FacebookManager
{
    private static bool hasRun;

    public static void Initialize()
    {
        if (hasRun || !GameValues.FacebookSDKEnabled)
            return;

        hasRun = true;
        if (Platform.Settings.Get<AnalyticsSettings>().Fail)
            Log.Info("Failed to Initialize the Facebook SDK");
        else
            Analytics.Facebook("activate_app");
    }
}
