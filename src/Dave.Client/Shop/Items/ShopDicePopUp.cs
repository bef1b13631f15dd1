/*
 * Sells one dice in a rarity showcase. ShowDice opens the dialog and then fills it through
 * SetData, which sets up the offer, the showcase, the model and the view report.
 */
namespace Dave.Client;

/// <summary>Shows and sells a dice.</summary>
public sealed class ShopDicePopUp : ItemPurchaseDialog
{
    private readonly ModelHolder diceHolder = new ModelHolder().Scaled(1.6f).At(0, 30);
    private readonly RarityShowcase showcase;

    public ShopDicePopUp() => Present(showcase = new RarityShowcase(620, diceHolder));

    public static ShopDicePopUp Current => InScene<ShopDicePopUp>();

    public void ShowDice(int diceId, Action? onPurchased)
    {
        OpenDialog();
        SetData(diceId, onPurchased);
    }

    /// <summary>
    /// Does not open the dialog, so it suits one that is already open.
    /// </summary>
    public void SetData(int diceId, Action? onPurchased)
    {
        Offer(new DaveItem(ItemType.dice, diceId), onPurchased);
        showcase.Show(Dices.Instance.DicesData[diceId]);
        diceHolder.LoadDice(diceId);
        Analytics.Metrix(MetrixEvent.ItemViewed, ("itemType", "Dice"));
    }

    protected override void PlayPurchased()
    {
        diceHolder.Dice?.PlayPurchasedAnimation();
        // The end is timed by CloseDelay, not by the animation, so it comes even when no dice
        // model is loaded.
        After(CloseDelay, OnAnimationFinished);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        diceHolder.Clear();
    }
}
