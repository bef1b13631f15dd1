namespace Dave.Client;

/// <summary>A native ad's card that shows the ad which the menu keeps loaded for the shop or the leaderboards.</summary>
public sealed class UniqueNativeAdSetter : Component
{
    private const float RetrySeconds = 5f;

    private readonly AdIdentifier ad;
    private readonly NativeAdCard card;

    public UniqueNativeAdSetter(AdIdentifier ad, AdShape shape = AdShape.Banner)
    {
        this.ad = ad;
        card = NativeAdCard.PlaceIn(this, shape);
    }

    /// <summary>Runs whenever the card has been filled.</summary>
    public Action? OnLoad { get; set; }

    protected override void OnEnable()
    {
        if (!MenuManager.IsLoaded || MenuManager.Instance.RequestCachedAd(ad) is not { } cached)
        {
            After(RetrySeconds, OnEnable);
            return;
        }

        card.Show(cached);
        OnLoad.Raise();
        Log.Info("OnloadInvoked");
        MenuActions.OnAdItemEnabled.Raise();
    }

    protected override void OnDisable() => StopAllRoutines();
}
