/*
 * Draws a pack's amount and art, with a price that is fetched from the store by SKU once the card
 * is created. A tap starts the store purchase, and OnPurchased thanks the player and passes the
 * amount on to coinContent, which does the crediting.
 */
namespace Dave.Client;

/// <summary>The card of a coin or gem pack, which a tap buys in the store.</summary>
public sealed class ShopCoinItem : Component
{
    private readonly ShopPackData pack;
    private readonly CoinContent coinContent;
    private readonly StorePrice price = new(40, maxWidth: 268);

    public ShopCoinItem(ShopPackData pack, Sprite? icon, CoinContent coinContent)
    {
        (this.pack, this.coinContent) = (pack, coinContent);
        bool isGem = pack.ItemType == ItemType.gem;
        var amount = Ui.Row(Ui.Picture(isGem ? Icon.Gem : Icon.Coin, 56), Ui.Heading(size: 52).Saying(pack.ItemValue));
        this.Named(pack.SKU).OnTap(BtnBuy).Add(CardLayout.Face(isGem ? Tone.Violet : Tone.Blue,
            new Image(icon).Sized(280, 224).At(0, -76),
            amount.Spaced(8).At(0, 60),
            CardLayout.Footer(Tone.Green).Add(price.At(0, -5)),
            PurchaseBonusItemIndicator.Badge(76).Pin(Align.TopRight, 8, -8).Mirrored(),
            pack.OfferText.Length == 0
                ? null
                : Ui.Tag(Tone.Red, Ui.Heading(pack.OfferText, 30)).Pin(Align.TopLeft, -8, -6).Rotated(-5).Mirrored()));
    }

    protected override void OnCreate() => price.Fetch(pack.SKU);

    /// <summary>
    /// The purchase identifies the pack by its Id. The amount, ItemValue, serves only for the
    /// card's face and for the credit afterwards.
    /// </summary>
    private void BtnBuy() =>
        Market.Instance.BuyWithSku(pack.SKU, new DaveItem(pack.ItemType, pack.Id), $"{pack.ItemType}Popup", OnPurchased);

    private void OnPurchased(PurchaseOutcome outcome)
    {
        DialogManager.Instance.ShowOkPopup(
            MultiLanguage.Get("CoinPurchaseCompletedMessage"), title: MultiLanguage.Get("CoinPurchaseCompletedTitle"),
            hideOnClickOverlay: false);
        // The popup opens for each outcome that arrives here, but only Credited adds coins, and it
        // does so after the popup has been requested.
        if (outcome == PurchaseOutcome.Credited)
            coinContent.CreditAfterPopup(new DaveItem(pack.ItemType, pack.ItemValue), pack.SKU);
    }
}
