namespace Dave.Client;

/// <summary>Stands in for the attribution service, which knows the campaign that brought the player.</summary>
internal static class InstallAttribution
{
    private const float AnswerSeconds = 1f;

    private static int lookups;

    /// <summary>Tells the listener the campaign and the source, empty if unknown. A later lookup replaces this one.</summary>
    public static void Lookup(Action<string, string> listener)
    {
        int lookup = ++lookups;
        DeviceDelay.After(AnswerSeconds, () =>
        {
            if (lookup == lookups && Platform.Settings.Get<AnalyticsSettings>() is { Fail: false } settings)
                listener(settings.Campaign, settings.Source);
        });
    }
}
