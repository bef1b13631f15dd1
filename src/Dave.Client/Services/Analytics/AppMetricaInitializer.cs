namespace Dave.Client;

/// <summary>Activates AppMetrica before the first scene, in every build.</summary>
public static class AppMetricaInitializer
{
    private const string LaunchedKey = "HasLaunchedBefore";

    public static void Activate() =>
        AnalyticsFile.Write(AnalyticsService.AppMetrica, "activate", ("firstActivationAsUpdate", !IsFirstLaunch()));

    /// <summary>True for the first call in an installation.</summary>
    public static bool IsFirstLaunch()
    {
        if (Prefs.Has(LaunchedKey))
            return false;

        Prefs.SetInt(LaunchedKey, 1);
        return true;
    }
}
