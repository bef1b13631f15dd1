namespace Dave.Client;

/// <summary>A native ad's card that requests ads of its own. Set <c>Enabled</c> to false to keep it from asking yet.</summary>
public sealed class NativeAdSetter : Component
{
    private readonly AdIdentifier ad;
    private readonly NativeAdCard card;

    public NativeAdSetter(AdIdentifier ad, AdShape shape = AdShape.Banner) =>
        (this.ad, card) = (ad, NativeAdCard.PlaceIn(this, shape));

    public bool RequestOnEnable { get; init; } = true;

    /// <summary>Runs whenever the card has been filled.</summary>
    public Action? OnLoad { get; set; }

    public void RequestAd() => AdsManager.RequestNativeAd(ad, Fill, Log.Info);

    public void LoadAd(Action onLoadComplete)
    {
        OnLoad = onLoadComplete;
        RequestAd();
    }

    protected override void OnEnable()
    {
        if (RequestOnEnable)
            RequestAd();
    }

    private void Fill(GenericNativeAd loaded)
    {
        if (IsDestroyed)
            return;

        card.Show(loaded);
        OnLoad.Raise();
        if (ad == AdIdentifier.Shop)
            MenuActions.OnAdItemEnabled.Raise();
    }
}
