namespace Dave.Client;

// The native ads that the menu keeps loaded, so that a page has one the moment it opens.
public sealed partial class MenuManager
{
    private const float AdRefreshSeconds = 60f;
    private const float AdRetrySeconds = 10f;

    private readonly Dictionary<AdIdentifier, GenericNativeAd> cachedAds = [];

    /// <returns>Null until one has loaded, and for any placement but the shop and the leaderboards.</returns>
    public GenericNativeAd? RequestCachedAd(AdIdentifier identifier) => cachedAds.GetValueOrDefault(identifier);

    private void KeepAdLoaded(AdIdentifier placement) => AdsManager.RequestNativeAd(placement,
        onLoad: ad =>
        {
            cachedAds[placement] = ad;
            After(AdRefreshSeconds, () => KeepAdLoaded(placement));
        },
        onError: reason =>
        {
            Log.Info(reason);
            After(AdRetrySeconds, () => KeepAdLoaded(placement));
        });
}
