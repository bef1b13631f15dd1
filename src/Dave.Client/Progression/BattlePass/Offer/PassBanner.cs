namespace Dave.Client;

/// <summary>A banner that sells the pass. It is as wide as its parent.</summary>
public sealed class PassBanner : Component
{
    private readonly Row goFirstPurchaseBonus = Ui.Tag(Tone.Red, Ui.Heading("passFirstPurchase", 32));

    public PassBanner()
    {
        var price = Ui.Row(new PassPrice(44)).Padded(new Insets(40, 10, 40, 24)).With(new Plate(Tone.Green));
        var pitch = Ui.Column(
            Ui.Title("passTitle").Colored(Tone.Gold.Light),
            Ui.Heading("passBannerInfo", 34).FillWidth(),
            price);

        this.FillWidth().Tall(330).With(new Plate(Tone.Violet, radius: 40)).OnTap(() => MenuManager.Instance.OpenPassPopup()).Add(
            Ui.Layer(Ui.Rays(900, 0.25f).Straddle(Align.Left, 190).Mirrored())
                .Fill(new Insets(3, 3, 3, 17)).With(new Mask(cornerRadius: 37)),
            Ui.Picture(Icon.Pass, 290).Straddle(Align.Left, 190, -10).Mirrored().Bobbing(),
            pitch.Spaced(10).Fill(new Insets(360, 10, 24, 24)).Mirrored(),
            goFirstPurchaseBonus.Named("FirstPurchaseBonus").Pin(Align.BottomLeft, 20, -30).Mirrored());
    }

    protected override void OnCreate() => MenuActions.OnFirstPurchaseComplete += UpdateIndicators;

    protected override void OnEnable() => goFirstPurchaseBonus.Active = PurchaseBonusData.HasFirstPurchaseBonus;

    protected override void OnDestroy() => MenuActions.OnFirstPurchaseComplete -= UpdateIndicators;

    private void UpdateIndicators() => goFirstPurchaseBonus.Active = false;
}
