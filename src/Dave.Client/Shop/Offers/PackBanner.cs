/*
 * Lays out a wide card whose views PackSetter fills when an item is set. Both the card and its
 * price button call OpenPopup, so nothing is bought from here; the pop-up's own card does that.
 */
namespace Dave.Client;

/// <summary>The wide card of an offer or a bundle in the shop. A tap opens its pop-up.</summary>
public sealed class PackBanner : PackSetter
{
    public const float Height = 380;

    private readonly Plate plate = new(Tone.Blue, radius: 40) { Glossy = false };

    public PackBanner(bool showsWorth)
    {
        Title = Ui.Heading(size: 54).Named("Title").Leading();
        Picture = new PackPicture(330);
        Contents = new PackContents(142, Color.White.WithAlpha(0.4f));
        Tag = Ui.Tag(Tone.Gold, Ui.Text(size: 34));
        FirstPurchaseBonus = PurchaseBonusItemIndicator.Badge(88);
        Price = new StorePrice(42, maxWidth: 280);
        Countdown = TimerPill(34);
        // Null leaves the worth out, and PackSetter then skips its text.
        Worth = showsWorth ? Ui.Heading(size: 30).Named("Worth").NoWiderThan(280) : null;

        var buy = new KitButton(Tone.Green, OpenPopup, Price).Named("Open").Sized(320, 104);
        // The countdown is shown for offers and hidden for bundles.
        var terms = Ui.Row(Countdown, Worth, Ui.Spacer(), buy).Spaced(4).FillWidth();
        var details = Ui.Column(Title.FillWidth().Tall(76), Contents, terms);
        // The details start at 366 to clear the picture, which ends at 16 + 330 = 346. Change the
        // picture's size and this inset together.
        this.FillWidth().Tall(Height).With(plate).OnTap(OpenPopup).Add(
            Ui.Spotlight(900, new Vector2(MultiLanguage.Pick(0.18f, 0.82f), 0.52f), cornerRadius: 37),
            Picture.Pin(Align.Left, 16, 10).Mirrored(),
            details.Spaced(10).Gathered(Align.Left).Fill(new Insets(366, 10, 24, 30)).Mirrored(),
            Tag.Pin(Align.TopLeft, -8, -6).Rotated(MultiLanguage.Pick(-5, 5)).Mirrored(),
            FirstPurchaseBonus.Pin(Align.TopRight, 6, -10).Mirrored());
    }

    protected override void OnInitialized(DaveItem shown) => plate.Tone = PackPicture.ToneOf(shown);
}
