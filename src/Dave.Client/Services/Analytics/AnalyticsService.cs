namespace Dave.Client;

/// <summary>The services that the game reports to.</summary>
public enum AnalyticsService
{
    GameAnalytics,
    Metrix,
    Firebase,
    AppMetrica,
    AppsFlyer,
    Facebook,
}
