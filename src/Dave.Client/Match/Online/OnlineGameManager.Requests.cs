/*
 * Sends the player's rolls, re-rolls and moves, all through Send. It raises isRequestSent, and the
 * reply lowers it again, as does a change of turn that is pushed on its own. Until then CanRequest
 * turns further requests away, as it does while the reconnecting notice is up. Replies bring a
 * result code and may advance CurrentGameState, but they show no roll or move.
 */
namespace Dave.Client;

// What the player asks of the server, one request at a time. The roll or move itself comes back as a push.
public partial class OnlineGameManager
{
    private bool isRequestSent;

    private bool CanRequest => !isRequestSent && !goReconnecting.Active;

    private ReRollTosButton ReRollButton => Scene.Hud.ReRollButton;

    public override void TosRequest()
    {
        if (!Finished)
            SendTosRequest();
    }

    public override void MoveRequest(byte seedId)
    {
        if (Finished || !CanRequest)
            return;

        var request = new SfsObject().PutByte("seedId", seedId).PutBool("cancelReRoll", updatingDiceWithDelay);
        Send(CMD.MoveSeed, request, (code, _) =>
        {
            // The state advances only from WaitMove, because a push handled before this reply may
            // already have set another, which must not be overwritten.
            if (code != OperationCode.OperationDone)
                Report(code, "move seed request", "MoveRequestError");
            else if (CurrentGameState == GameState.WaitMove)
                CurrentGameState = GameState.PlayerTurn;
        });
    }

    private static void Report(OperationCode code, string doing, string label)
    {
        Log.Info($"Error on {doing} : {code}");
        ClientCatchLog.Log($"{code}", label);
    }

    private void SendTosRequest()
    {
        if (!CanRequest)
            return;

        Send(CMD.TosRequest, new SfsObject(), (code, reply) =>
        {
            GameActions.TosRequestAction.Raise(code);
            if (code != OperationCode.OperationDone)
                Report(code, "tos request", "TosRequestError");
            else if (CurrentGameState == GameState.WaitTos)
                CurrentGameState = GameState.WaitMove;
            // Or-ed in, so that a reply without the offer does not withdraw one that is already
            // open.
            ReRollButton.canReroll |= reply.GetBool("enableReRoll");
        });
    }

    /// <summary>
    /// A re-roll uses the same command as a roll, marked by "rerolled". Success closes the offer;
    /// after a failure it stays open until something else closes it, such as its timeout.
    /// </summary>
    private void SendRerollRequest()
    {
        if (!CanRequest)
            return;

        Send(CMD.TosRequest, new SfsObject().PutBool("rerolled", true), (code, _) =>
        {
            GameActions.TosRequestAction.Raise(code);
            GameActions.ReRollRequestAction.Raise(code);
            if (code == OperationCode.OperationDone)
                CloseOffer();
            else
                Report(code, "tos request", "TosRequestError");
        });
    }

    private void Send(string cmd, SfsObject request, Action<OperationCode, SfsObject> onReply)
    {
        // Raised before sending, so that a second tap is refused while the first request is under
        // way.
        isRequestSent = true;
        SfsManager.SendExtensionRequest(cmd, request, reply =>
        {
            isRequestSent = false;
            // The reply can come after the scene is gone. The handlers touch the HUD and the game
            // state, so they are then skipped.
            if (!IsDestroyed)
                onReply(reply.GetEnum<OperationCode>("errorCode"), reply);
        });
    }
}
