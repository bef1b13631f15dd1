/*
 * Lays out a picture beside a heading and a note, both chosen by the market the client runs on.
 * PackTemplates registers its builder under Address, and CoinContent places it by that address at
 * the end of its column, with Height as the room kept for it.
 */
namespace Dave.Client;

/// <summary>Closes the page of packs by saying who takes the payment.</summary>
public sealed class StoreBanner : Component
{
    public const string Address = "Shop/StoreBanner";
    public const float Height = 200;

    public StoreBanner()
    {
        var (bag, phone) = (Ui.SpriteOf(Icon.Bag), Ui.SpriteOf(Icon.Phone));
        var picture = new Image().Sized(170, 140);
        picture.With(new AddressableImage(picture, "Store/PlayCard"), new SetImagePerMarket(picture, new()
        {
            [MarketType.CafeBazaar] = bag,
            [MarketType.Myket] = bag,
            [MarketType.IranApps] = bag,
            [MarketType.SibApp] = phone,
        }));

        // The two web payment markets share one heading. Any other puts its name into the text
        // through a key made from the enum value, such as storeNameMyket, so a new market needs a
        // text under its own key.
        string heading = Market.CurrentMarket is MarketType.IPG or MarketType.GPZarinpal
            ? MultiLanguage.Get("storeBannerWeb")
            : MultiLanguage.Get("storeBanner", ("store", MultiLanguage.Get($"storeName{Market.CurrentMarket}")));
        var texts = Ui.Column(Ui.Heading(size: 46).Saying(heading), Ui.Caption("storeBannerNote", 34));
        this.Fill().Add(Ui.Card(Tone.Night, Ui.Row(picture, texts.Spaced(4)).At(0, -6)).Do(card => card.Glossy = false).Fill());
    }
}
