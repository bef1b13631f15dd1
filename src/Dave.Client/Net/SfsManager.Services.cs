namespace Dave.Client;

// What the connection does for the device's services: the push library's check, and the report of the install campaign.
public sealed partial class SfsManager
{
    private const float CampaignRetrySeconds = 10f;

    private static Routine? campaignRetry;

    public static void InitialFireBase() =>
        GameActions.FireBaseDependancyCheckAction.Raise(Task.FromResult(PushMessaging.Dependencies));

    /// <summary>Looks the campaign up, and goes on doing so until it is reported if the server asks for that.</summary>
    public static void GetMetrixCampaign()
    {
        InstallAttribution.Lookup(ReportCampaign);
        campaignRetry?.Stop();
        campaignRetry = Host.After(CampaignRetrySeconds, () =>
        {
            if (GameValues.MetrixLoopCheck > 0)
                GetMetrixCampaign();
        });
    }

    private static void ReportCampaign(string campaign, string source)
    {
        if (campaign.Length == 0 || source.Length == 0 || !IsConnected)
            return;

        campaignRetry?.Stop();
        var report = new SfsObject().PutString("acquisitionCampaign", campaign).PutString("acquisitionSource", source);
        client?.Send(new ExtensionRequest(CMD.SourceCampaign, report));
    }
}
