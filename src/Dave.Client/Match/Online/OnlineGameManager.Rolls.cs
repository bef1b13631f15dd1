namespace Dave.Client;

// Showing rolls. One that its player may still pay to replace is held back from the others until it is final.
public partial class OnlineGameManager
{
    private (SfsObject Push, Routine Timer)? heldBack;
    private Routine? offerTimeout;

    /// <summary>A roll has come with an offer; moves carry this as "cancelReRoll".</summary>
    private bool updatingDiceWithDelay;

    private static void ShowRoll(SfsObject roll) => GameActions.TosRequestDataAction.Raise(
        roll.GetByte("playerIndex"), roll.GetByte("tosValue"), roll.GetByteArray("movableSeeds"));

    private void ProcessTosData(SfsObject push)
    {
        CompleteHoldBack();
        if (push.GetBool("enableReRoll") && push.GetByte("tosValue") != TurnRules.Six)
        {
            updatingDiceWithDelay = true;
            if (!CanLocalyPlay(push.GetByte("playerIndex")))
            {
                heldBack = (push, After(GameValues.ReRollTimeout, CompleteHoldBack));
                return;
            }

            OpenOffer();
        }

        ShowRoll(push);
        ProcessTosChangeTurnData(push);
    }

    private void ProcessReRoll(SfsObject push)
    {
        CloseOffer();
        CutHoldBackShort();
        ShowRoll(push);
        ProcessTosChangeTurnData(push);
    }

    private void ProcessTosChangeTurnData(SfsObject push)
    {
        if (!push.ContainsKey("changeTurnData"))
            return;

        var change = push.GetObject("changeTurnData");
        ChangeTurnPlainly(change);
        if (change.ContainsKey("botData"))
            ReplayBots(change);
    }

    private void CompleteHoldBack()
    {
        if (TakeHeldBack() is not { } roll)
            return;

        ShowRoll(roll);
        CloseOffer();
        ProcessTosChangeTurnData(roll);
    }

    /// <summary>The roller has moved or re-rolled. Returns the roll that was held back, if one was.</summary>
    private SfsObject? CutHoldBackShort()
    {
        updatingDiceWithDelay &= heldBack is null;
        return TakeHeldBack();
    }

    private SfsObject? TakeHeldBack()
    {
        var taken = heldBack;
        heldBack = null;
        taken?.Timer.Stop();
        return taken?.Push;
    }

    private void OpenOffer()
    {
        CloseOffer();
        GameActions.EnableReRollAction.Raise();
        ReRollButton.canReroll = true;
        offerTimeout = After(GameValues.ReRollTimeout, CloseOffer);
    }

    private void CloseOffer()
    {
        offerTimeout?.Stop();
        ReRollButton.canReroll = false;
        GameActions.DisableReRollAction.Raise();
    }
}
