namespace Dave.Client;

/// <summary>Where screens ask for ads. The network is drawn anew for every request, by the server's percentages.</summary>
public static class AdsManager
{
    private static Networks? networks;

    internal static AdSettings Settings => Platform.Settings.Get<AdSettings>();

    /// <summary>Takes the units of the login reply, once in a run.</summary>
    public static void Initialize()
    {
        bool isProduction = GameValues.ShouldUseProductionAds;
        networks ??= new Networks(
            new AdUnits(Statics.AdUnits, isProduction),
            new AdmobSource(),
            new AdiverySource(isProduction ? Settings.AdiveryAppId : Settings.AdiveryTestAppId));
    }

    /// <summary>One of the callbacks runs, and it may do so before this returns.</summary>
    public static void RequestRewardedAd(
        AdIdentifier adUnit, Action<GenericRewardedAd>? onLoad, Action<string>? onError = null) =>
        Request(adUnit, AdType.RewardedVideo, onLoad, onError,
            (source, unitId, loaded, failed) => source.LoadRewarded(unitId, loaded, failed));

    /// <inheritdoc cref="RequestRewardedAd"/>
    public static void RequestNativeAd(AdIdentifier adUnit, Action<GenericNativeAd>? onLoad, Action<string>? onError = null) =>
        Request(adUnit, AdType.Banner, onLoad, onError,
            (source, unitId, loaded, failed) => source.LoadNative(unitId, adUnit, loaded, failed));

    /// <summary>Plays the ad if it is ready. A player who closes it early is told why nothing was won.</summary>
    public static void ShowRewardedAd(GenericRewardedAd? ad, AdIdentifier placement, Action onReward)
    {
        if (ad?.CanShowAd() != true)
        {
            Report(AdAction.FailedShow);
            DialogManager.ShowToast("adNotReady");
            return;
        }

        Report(AdAction.Show);
        ad.ShowAd(onReward + (() => Report(AdAction.RewardReceived)), () => DialogManager.Notice("adVideoNotFinished"));

        void Report(AdAction action) => Analytics.Ad(action, AdType.RewardedVideo, $"{ad?.AdNetwork}", placement);
    }

    private static void Request<TAd>(
        AdIdentifier placement, AdType type, Action<TAd>? onLoad, Action<string>? onError,
        Action<IAdSource, string, Action<TAd>, Action<string>> load)
    {
        if (networks is null)
        {
            Fail("Ad Network Not Initialized");
            return;
        }

        if (networks.Units.DrawNetwork(placement) is not { } network)
        {
            Fail($"The placement {placement} has no Admob percentage.");
            return;
        }

        Analytics.Ad(AdAction.Request, type, $"{network}", placement);
        if (networks.Units.UnitOf(network, placement) is { } unitId)
            load(network == AdNetwork.Admob ? networks.Admob : networks.Adivery, unitId, Deliver, Fail);
        else
            Fail($"The placement {placement} has no unit on {network}.");

        void Deliver(TAd ad)
        {
            onLoad.Raise(ad);
            Analytics.Ad(AdAction.Loaded, type, $"{network}", placement);
        }

        void Fail(string reason) => onError.Raise(reason);
    }

    private sealed record Networks(AdUnits Units, IAdSource Admob, IAdSource Adivery);
}
