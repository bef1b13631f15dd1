namespace Dave.Client;

/// <summary>Stands in for the ad networks' servers: it hands out the house ads in turn, a moment after it is asked.</summary>
internal static class HouseAdServer
{
    private const float LoadSeconds = 0.25f;

    private static int served;

    public static void Load(string unitId, Action<HouseAd> onLoad, Action<string> onError) => DeviceDelay.After(LoadSeconds, () =>
    {
        if (AdsManager.Settings.Fail)
            onError($"No ad is available for {unitId}.");
        else
            onLoad(HouseAd.All[served++ % HouseAd.All.Count]);
    });
}
