/*
 * Builds a violet banner, as tall as the pack banners, on which a tap on the plate and a press of
 * the button both go to Open.
 */
namespace Dave.Client;

/// <summary>The battle pass among the shop's banners.</summary>
public sealed class PassShopBanner : Component
{
    public PassShopBanner()
    {
        var details = Ui.Column(
            Ui.Heading("passBannerText", 44).Wrapped().FillWidth(),
            Ui.Button("passBannerOpen", Tone.Green, Open, size: 44).Sized(320, 104));
        // The light's two possible centres, 0.18 and 0.82 of the width, are mirror images, to
        // match the picture and details that are mirrored too.
        this.FillWidth().Tall(PackBanner.Height).With(new Plate(Tone.Violet, radius: 40) { Glossy = false }).OnTap(Open).Add(
            Ui.Spotlight(900, new Vector2(MultiLanguage.Pick(0.18f, 0.82f), 0.5f), cornerRadius: 37),
            Ui.Picture(Icon.Pass, 290).Pin(Align.Left, 40).Mirrored().Bobbing(),
            details.Fill(new Insets(366, 10, 24, 30)).Mirrored());
    }

    private static void Open() => MenuManager.Instance.OpenPassPopup();
}
