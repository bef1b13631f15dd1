/*
 * Loads house content under the bare unit, without an application id, and wraps it in private ad
 * classes. It keeps no state between requests, so two requests for the same unit give two separate
 * ads.
 */
namespace Dave.Client;

/// <summary>Admob, which loads an ad of its own for every request and binds every view of a native ad.</summary>
internal sealed class AdmobSource : IAdSource
{
    public void LoadRewarded(string unitId, Action<GenericRewardedAd> onLoad, Action<string> onError) =>
        HouseAdServer.Load(unitId, content => onLoad(new AdmobRewardedAd(content)), onError);

    public void LoadNative(string unitId, AdIdentifier placement, Action<GenericNativeAd> onLoad, Action<string> onError) =>
        HouseAdServer.Load(unitId, content => onLoad(new AdmobNativeAd(content, placement)), onError);

    /// <summary>
    /// Owns the content it was loaded with and plays exactly that, where Adivery's ad only points
    /// to a shared placement.
    /// </summary>
    private sealed class AdmobRewardedAd(HouseAd content) : GenericRewardedAd(AdNetwork.Admob)
    {
        protected override void Show(Action<bool> onClosed) => RewardedAdScreen.Show(content, onClosed);
    }

    private sealed class AdmobNativeAd(HouseAd content, AdIdentifier placement)
        : GenericNativeAd(content, placement, AdNetwork.Admob)
    {
        /// <summary>
        /// The base returns null here, so a layout gets an ad choices picture from this network
        /// only.
        /// </summary>
        public override Sprite GetAdChoicesTexture() => Ui.SpriteOf(Icon.Info);

        /// <summary>
        /// As in the registrations below, the click is reported when the press begins and the page
        /// opens on the tap; Adivery does both on the tap.
        /// </summary>
        public override int RegisterAdChoices(params IElement[] views) => Bind(views, ReportClick, Follow);

        public override int RegisterBody(params IElement[] views) => Bind(views, ReportClick, Follow);

        public override int RegisterIcon(params IElement[] views) => Bind(views, ReportClick, Follow);

        public override int RegisterCTA(params IElement[] views) => Bind(views, ReportClick, Follow);
    }
}
