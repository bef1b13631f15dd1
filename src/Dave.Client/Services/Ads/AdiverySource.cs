/*
 * Serves ads under units prefixed with the application's id. Rewarded requests go through a
 * PreparedPlacement that is kept per unit and reused, while native requests load new content from
 * the house server. The ads it hands out are private classes that adapt both to the generic types.
 */
namespace Dave.Client;

/// <summary>Adivery, which keeps one rewarded ad ready for each placement and binds only a native ad's call to action.</summary>
internal sealed class AdiverySource(string appId) : IAdSource
{
    /// <summary>
    /// Keyed by unit, so placements with the same unit, as with test ads, share one prepared ad.
    /// </summary>
    private readonly Dictionary<string, PreparedPlacement> prepared = [];

    public void LoadRewarded(string unitId, Action<GenericRewardedAd> onLoad, Action<string> onError)
    {
        if (!prepared.TryGetValue(unitId, out var placement))
            prepared[unitId] = placement = new PreparedPlacement($"{appId}/{unitId}");

        // An ad that is ready is delivered before this method returns; otherwise the request waits
        // for the next answer.
        if (placement.IsLoaded)
            OnAnswer(error: null);
        else
            placement.Answered += OnAnswer;

        // Unsubscribes before anything else, so a request is answered once and later answers of
        // the shared placement pass it by. On the immediate path there is nothing to remove, which
        // does no harm.
        void OnAnswer(string? error)
        {
            placement.Answered -= OnAnswer;
            if (error is null)
                onLoad(new AdiveryRewardedAd(placement));
            else
                onError(error);
        }
    }

    public void LoadNative(string unitId, AdIdentifier placement, Action<GenericNativeAd> onLoad, Action<string> onError) =>
        HouseAdServer.Load($"{appId}/{unitId}", content => onLoad(new AdiveryNativeAd(content, placement)), onError);

    private sealed class AdiveryRewardedAd(PreparedPlacement placement) : GenericRewardedAd(AdNetwork.Adivery)
    {
        /// <summary>
        /// Asks the shared placement at every reading, so an ad held for a while reports the
        /// present state, not that of its delivery.
        /// </summary>
        protected override bool IsLoaded => placement.IsLoaded;

        protected override void Show(Action<bool> onClosed) => placement.Show(onClosed);
    }

    private sealed class AdiveryNativeAd(HouseAd content, AdIdentifier placement)
        : GenericNativeAd(content, placement, AdNetwork.Adivery)
    {
        /// <summary>
        /// Opens the page and then reports the click, both on the tap. The other Register methods
        /// keep the base's 0, for nothing bound.
        /// </summary>
        public override int RegisterCTA(params IElement[] views) =>
            Bind(views, onMouseDown: null, onClick: (Action)Follow + ReportClick);
    }
}
