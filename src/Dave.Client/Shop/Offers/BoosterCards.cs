/*
 * Lays out two cards for boosters, one that opens the pop-up and one that buys. Their constructors
 * just create views and hand them to PackSetter's properties; PackSetter fills them once SetItem
 * has named the booster, and skips those left null.
 */
namespace Dave.Client;

/// <summary>The booster's button beside the home page, which counts down while one runs.</summary>
public sealed class BoosterMenuCard : PackSetter
{
    public BoosterMenuCard()
    {
        // The caption and the clock share the button: SetTimerBooster shows one and hides the
        // other. The clock starts hidden because filling the card for a known booster leaves
        // Countdown alone.
        var button = new HomeSideButton("booster", Tone.Orange, Ui.Picture(Icon.Booster, HomeSideButton.IconSize), OpenPopup);
        BoosterTitle = button.Caption;
        Countdown = HomeSideButton.ClockOf(new TimerWithDay(HomeSideButton.ClockStyle)).Hidden().Node;
        this.With(new Column()).Add(button.Add(Countdown));
    }
}

/// <summary>One booster for sale in the boosters' pop-up.</summary>
public sealed class BoosterCard : PackSetter
{
    /// <summary>
    /// With no Countdown set, SetTimerBooster returns at once for this card. CustomBooster has no
    /// property either; PackSetter finds it among the children and gives it the booster's data.
    /// </summary>
    public BoosterCard(Tone tone)
    {
        Title = Ui.Heading(size: 38).Named("Title");
        Tag = Ui.Tag(Tone.Gold, Ui.Text(size: 32));
        Price = new StorePrice(42, maxWidth: 280);
        FirstPurchaseBonus = PurchaseBonusItemIndicator.Badge(80);
        this.Grow().Tall(560).With(new Plate(tone, radius: 40) { Glossy = false }).Add(
            Ui.Spotlight(640, new Vector2(0.5f, 0.34f), cornerRadius: 37),
            new CustomBooster().At(0, -90),
            Title.FillWidth(14).Tall(60).At(0, 100),
            new KitButton(Tone.Green, BuyBtnClicked, Price).Named("Buy").Pin(Align.Bottom, 0, -30).FillWidth(20).Tall(112),
            Tag.Straddle(Align.Top, 0, 6),
            FirstPurchaseBonus.Pin(Align.TopRight, 8, -8).Mirrored());
    }
}
