/*
 * Draws a tappable banner that opens the pass offer, with a tag for the first purchase bonus.
 * OnEnable decides whether the tag shows, and the purchase event takes it away in between.
 */
namespace Dave.Client;

/// <summary>A banner that sells the pass. It is as wide as its parent.</summary>
public sealed class PassBanner : Component
{
    private readonly Row goFirstPurchaseBonus = Ui.Tag(Tone.Red, Ui.Heading("passFirstPurchase", 32));

    public PassBanner()
    {
        var price = Ui.Row(new PassPrice(48)).Padded(new Insets(72, 12, 72, 26)).With(new Plate(Tone.Green));
        var pitch = Ui.Column(
            Ui.Title("passTitle").Colored(Tone.Gold.Light),
            Ui.Heading("passBannerInfo", 38).FillWidth(),
            price);

        var plate = new Plate(Tone.Violet, radius: 40) { Glossy = false };
        // The spotlight has no Mirrored call like its neighbours, so Pick chooses its centre by
        // language: 0.18 and 0.82 are mirror images, as 1 - 0.18 = 0.82.
        this.FillWidth().Tall(PackBanner.Height).With(plate).OnTap(OpenPassPopup).Add(
            Ui.Spotlight(900, new Vector2(MultiLanguage.Pick(0.18f, 0.82f), 0.5f), cornerRadius: 37),
            Ui.Picture(Icon.Pass, 290).Straddle(Align.Left, 190, -10).Mirrored().Bobbing(),
            pitch.Spaced(18).Fill(new Insets(360, 10, 24, 24)).Mirrored(),
            goFirstPurchaseBonus.Named("FirstPurchaseBonus").Pin(Align.BottomLeft, 20, -30).Mirrored());
    }

    /// <summary>
    /// Subscribed until destruction, not just while enabled, so a first purchase made while the
    /// banner is hidden reaches it too.
    /// </summary>
    protected override void OnCreate() => MenuActions.OnFirstPurchaseComplete += UpdateIndicators;

    protected override void OnEnable() => goFirstPurchaseBonus.Active = PurchaseBonusData.HasFirstPurchaseBonus;

    protected override void OnDestroy() => MenuActions.OnFirstPurchaseComplete -= UpdateIndicators;

    private static void OpenPassPopup() => MenuManager.Instance.OpenPassPopup();

    private void UpdateIndicators() => goFirstPurchaseBonus.Active = false;
}
