namespace Dave.Client;

// The login scene's part in starting ads and analytics, and in asking for consent.
public sealed partial class LoginController
{
    private readonly GDPRManager gdprManager = new GDPRManager().Fill();

    private static bool MarketNeedsConsent =>
        SfsManager.CurrentMarket is not (MarketType.CafeBazaar or MarketType.Myket or MarketType.SibApp or MarketType.GPZarinpal);

    private static void OnAfterFirebaseDependancyCheck(Task<DependencyStatus> check)
    {
        if (check.Result != DependencyStatus.Available)
            Log.Error($"Could not resolve all Firebase dependencies: {check.Result}");
    }

    /// <summary>Starts the services that depend on the login reply.</summary>
    private static void StartServices()
    {
        AdsManager.Initialize();
        Analytics.StartAppsFlyer();
        if (GameValues.MetrixLoginCheck > 0 && PlayerData.MarketId < 1)
            SfsManager.GetMetrixCampaign();

        FacebookManager.Initialize();
    }

    private IEnumerator<Wait> CorAskForConsent()
    {
        // One question at a time.
        while (NotificationPermission.IsPending)
            yield return Wait.Frame;

        if (MarketNeedsConsent)
        {
            gdprManager.OnConsentFormCompleted += OnConsentFormCompleted;
            gdprManager.OnConsentInfoUpdated();
        }
        else
        {
            OnConsentFormCompleted();
        }
    }
}
