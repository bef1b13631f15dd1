/*
 * Draws one product with its price and a button for each payment outcome, and reports the tapped
 * one through the callback given at construction. It neither closes anything nor moves money: its
 * host, a store sheet or a web view, does what the choice calls for. The layout is built once, and
 * Show refills the title, price and picture, so one form serves many purchases.
 */
namespace Dave.Client;

/// <summary>A product, its price, and every way in which paying for it can end.</summary>
public sealed class PaymentForm : Component
{
    /// <summary>
    /// Caps the count in PileOf, which includes the pack itself and so starts at 1. With distinct
    /// values, the smallest coin pack shows Shop/Coins1, the third Shop/Coins3, and the sixth and
    /// anything larger Shop/Coins6.
    /// </summary>
    private const int PileSizes = 6;

    private readonly Image picture;
    private readonly RTLText txtTitle, txtPrice;

    public PaymentForm(Action<PaymentChoice> onChoice)
    {
        Node.Add(Ui.Column(
            Ui.Showcase(Tone.Blue, 540,
                txtTitle = Ui.Heading(size: 54).NoWiderThan(740).Pin(Align.Top, 0, 20),
                picture = new Image().Sized(360).At(0, 4).Bobbing(),
                Ui.Tag(Tone.Night, txtPrice = Ui.Heading(size: 50)).Named("Price").Pin(Align.Bottom, 0, -20)),
            Ui.Well(
                Ui.Row(
                    Card().Sized(190, 140).Rotated(-6),
                    Ui.Text("storeNoRealMoney", 36).Wrapped().Leading().Grow()).FillWidth()),
            Choice("storePay", Tone.Green, PaymentChoice.Pay, Icon.Tick, 60).Tall(150).FillWidth(),
            Ui.Row(
                Choice("storeCancel", Tone.Blue, PaymentChoice.Cancel).Grow(),
                Choice("storeDecline", Tone.Red, PaymentChoice.Decline).Grow()).FillWidth(),
            Choice("storePayNoDelivery", Tone.Orange, PaymentChoice.PayWithoutDelivery, Icon.Lightning).FillWidth()).FillWidth());
        this.With(new Column()).FillWidth();

        KitButton Choice(string key, Tone tone, PaymentChoice choice, Icon? icon = null, float size = 42) =>
            Ui.Button(key, tone, () => onChoice(choice), icon, size).Tall(116);
    }

    /// <summary>
    /// The price comes as finished text because each store writes its own currency. Call this
    /// before the form is seen, as the constructor leaves title, price and picture empty.
    /// </summary>
    public void Show(string sku, string price)
    {
        // The sku must be a key of the shop's packs; title and picture both come from that entry.
        var pack = ShopPacks.Instance.Packs[sku];
        txtTitle.Text = pack.Title;
        txtPrice.Text = price;
        picture.Sprite = pack.ItemType switch
        {
            ItemType.coin => Content.Sprite($"Shop/Coins{PileOf(pack)}"),
            ItemType.gem => Content.Sprite($"Shop/Gems{PileOf(pack)}"),
            ItemType.battlepass => Ui.SpriteOf(Icon.Pass),
            ItemType.booster => Ui.SpriteOf(Icon.Booster),
            _ => Ui.SpriteOf(Icon.Gift),
        };
    }

    /// <summary>The stores' own card, or a bank's where a gateway takes the payment.</summary>
    private static Image Card()
    {
        // The play card is the default picture, and the map swaps in the bank card for the two
        // gateway markets.
        var (card, bank) = (Ui.Picture("Store/PlayCard"), Content.Sprite("Store/BankCard"));
        return card.With(new SetImagePerMarket(card, new() { [MarketType.IPG] = bank, [MarketType.GPZarinpal] = bank }));
    }

    /// <summary>The more a pack holds, the larger its pile.</summary>
    private static int PileOf(ShopPackData pack) => Math.Min(
        PileSizes,
        ShopPacks.Instance.Packs.Values.Count(other => other.ItemType == pack.ItemType && other.ItemValue <= pack.ItemValue));
}
