/*
 * Sells the player another roll and keeps the price and count shown on the button. ReRoll passes
 * in the seat's figures when game data comes, and a tap only raises a request, which
 * OnlineGameManager sends on. The answer comes back through ReRollRequestAction, and only a
 * success charges the gems, raises the price and lowers the count, so the figures change with
 * accepted re-rolls and not with taps.
 */
namespace Dave.Client;

/// <summary>The button that buys another roll. Every match has one; only an online match ever shows it.</summary>
public sealed partial class ReRollTosButton : Component
{
    private readonly SfxReferencePack inGameSfx = SfxReferencePack.Load("Match");
    private int cost;
    private int costIncrement;
    private int maxCost;
    private int reRollsLeft;
    private int maxAttempts;

    /// <summary>Whether a tap is accepted now.</summary>
    public bool canReroll { get; set; }

    /// <summary>Takes the prices and the count from the local player's seat.</summary>
    public void SetReRollCosts(Player seat)
    {
        (cost, costIncrement, maxCost) = (seat.ReRollStartingCost, seat.ReRollCostIncrement, seat.ReRollMaxCost);
        (reRollsLeft, maxAttempts) = (seat.ReRollMaxAttempts - seat.ReRollAttempts, seat.ReRollMaxAttempts);
        ShowFigures();
    }

    /// <summary>
    /// Listens until it is destroyed, not just while it is shown, so hiding the button does not
    /// lose a reply that is still on its way.
    /// </summary>
    protected override void OnCreate() => GameActions.ReRollRequestAction += OnResponse;

    protected override void OnDestroy() => GameActions.ReRollRequestAction -= OnResponse;

    private static void ShowError(string key)
    {
        AudioManager.Instance.PlaySfx("error");
        DialogManager.Notice(key);
    }

    private void OnReRoll()
    {
        if (!canReroll)
            return;

        // Cleared before the request goes out, so a second tap sends nothing until canReroll is
        // set again.
        canReroll = false;
        inGameSfx.Play("reroll");
        GameActions.OnDiceRerollButtonAction.Raise();
    }

    private void OnResponse(OperationCode code)
    {
        switch (code)
        {
            case OperationCode.OperationDone:
                IncreaseCost();
                break;
            case OperationCode.NoCoin:
                ShowError("noCoin");
                break;
            case OperationCode.NoGem:
                ShowError("noGem");
                break;
            case OperationCode.CannotReRoll:
                ShowError("OperationCodeError");
                break;
            default:
                Log.Warning("ReRoll Response Switch Proked Default State!");
                break;
        }
    }

    private void IncreaseCost()
    {
        // The charge comes before the raise because it must use the price that was shown. With a
        // cost of 2, an increment of 3 and a maximum of 6, successive re-rolls cost 2, 5, 6 and 6.
        PlayerData.ChangeCoin(ItemType.gem, -cost, updateTopMenu: false, instantUpdate: true);
        cost = Math.Min(maxCost, cost + costIncrement);
        reRollsLeft--;
        ShowFigures();
    }

    private void ShowFigures()
    {
        txtCost.Saying(cost);
        txtReRollsLeft.Saying(Numbers.OutOf(reRollsLeft, maxAttempts, "/"));
    }
}
