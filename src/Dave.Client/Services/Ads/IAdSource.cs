namespace Dave.Client;

/// <summary>Loads ads from one network. Each request ends in exactly one of its two callbacks.</summary>
internal interface IAdSource
{
    void LoadRewarded(string unitId, Action<GenericRewardedAd> onLoad, Action<string> onError);

    void LoadNative(string unitId, AdIdentifier placement, Action<GenericNativeAd> onLoad, Action<string> onError);
}
