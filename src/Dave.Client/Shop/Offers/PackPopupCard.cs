/*
 * Lays out the full-size card that sells a pack: its button calls BuyBtnClicked, which checks that
 * the pack can still be bought and hands it to the market. PackSetter fills the views, and
 * OnInitialized then colours the window.
 */
namespace Dave.Client;

/// <summary>The panel that presents an offer or a bundle at full size, and sells it.</summary>
public sealed class PackPopupCard : PackSetter
{
    private readonly Plate window;

    public PackPopupCard(bool showsWorth)
    {
        Title = Ui.Title().Named("Title");
        Picture = new PackPicture(560);
        Contents = new PackContents(190, Theme.Tan);
        Tag = Ui.Tag(Tone.Gold, Ui.Text(size: 46));
        FirstPurchaseBonus = PurchaseBonusItemIndicator.Badge(120);
        Price = new StorePrice(54, maxWidth: 400);
        // PackSetter hides this for a pack sold by SKU until the price fetch calls back; a pack
        // with a price in resources shows it at once.
        Cta = Ui.Heading("PackPopupCtaText", 54);
        Countdown = TimerPill(44);
        Worth = showsWorth ? Ui.Heading(size: 40).Named("Worth") : null;

        window = Ui.Showcase(Tone.Blue, 660,
            Picture.At(0, -10).Bobbing(),
            new ParticleSystem(ParticleLooks.Sparkles(700, 520)) { PlayOnEnable = true },
            Tag.Pin(Align.TopLeft, 20, 30).Rotated(MultiLanguage.Pick(-7, 7)).Mirrored(),
            FirstPurchaseBonus.Pin(Align.TopRight, -20, 20).Mirrored(),
            Ui.Row(Countdown, Worth).Pin(Align.Bottom, 0, -16));
        var buy = new KitButton(Tone.Green, BuyBtnClicked, Cta, Price).Named("Buy").Spaced(28).Sized(680, 148);
        // ClosePopup looks the dialog up when called, and does nothing if it is gone.
        this.With(new Column()).Add(Ui.Dialog(Title, PackPopupDialog.ClosePopup, window, Contents, buy));
    }

    /// <summary>
    /// The window is built blue, before the item is known, and takes the pack's colour here.
    /// </summary>
    protected override void OnInitialized(DaveItem shown) => window.Tone = PackPicture.ToneOf(shown);
}
