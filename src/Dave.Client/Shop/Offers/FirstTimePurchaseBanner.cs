/*
 * Shows a banner for the bonus seed, whose tap opens FirstTimePurchasePopUp. The constructor lays
 * out empty views, and SetData supplies the texts and the seed.
 */
namespace Dave.Client;

/// <summary>Promises the seed that comes with the first purchase, until that is made.</summary>
public sealed class FirstTimePurchaseBanner : Component
{
    private readonly RTLText mainText = Ui.Heading(size: 50);
    private readonly RTLText subText = Ui.Text(size: 36);
    private readonly ModelHolder itemHolder = new ModelHolder().Scaled(0.56f);

    /// <summary>
    /// Pick chooses between mirrored values, 0.12 and 0.88 or 36 and -36, so the light and the
    /// texts change sides along with the mirrored pictures. The pop-up is looked up at the tap, not
    /// at construction.
    /// </summary>
    public FirstTimePurchaseBanner() =>
        this.Tall(170).With(new Plate(Tone.Gold, radius: 40) { Glossy = false }, new PurchaseBonusItemIndicator())
            .OnTap(() => FirstTimePurchasePopUp.Current.ShowPopup()).Add(
                Ui.Spotlight(700, new Vector2(MultiLanguage.Pick(0.12f, 0.88f), 0.5f), cornerRadius: 37),
                itemHolder.Straddle(Align.Left, 124, -4).Mirrored(),
                Ui.Column(mainText.NoWiderThan(600), subText.NoWiderThan(600)).Spaced(0).At(MultiLanguage.Pick(36, -36), -8),
                Ui.Picture(Icon.Gift, 120).Straddle(Align.Right, -90, -4).Mirrored().Pulsing(1.1f));

    /// <summary>
    /// Turns the banner on without checking that the bonus still stands, so that is for the caller
    /// to decide.
    /// </summary>
    public void SetData(PurchaseBonusBannerData data)
    {
        Active = true;
        mainText.SetKey(data.mainTextKey);
        subText.SetKey(data.subTextKey);
        itemHolder.LoadSeed(data.bonusItem.Value, seed => seed.SetSkinIndex(SeedDemo.BlueSeat));
    }
}
