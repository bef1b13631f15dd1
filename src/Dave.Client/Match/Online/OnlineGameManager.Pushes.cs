/*
 * Takes each message from the server and hands it, by its command, to the method that shows it or
 * to the listeners of GameActions. OnExtensionResponse is the way in: it begins the turns that are
 * due, then calls Dispatch. The static methods deal with a lost connection, which is resumed
 * through a new login.
 */
namespace Dave.Client;

// Where the server's pushes go, and what happens when they stop coming.
public partial class OnlineGameManager
{
    /// <summary>Offers a new login, which resumes the match, or quitting.</summary>
    public static void AskToReconnect()
    {
        DialogManager.Instance.CloseWaiting();
        ConnectionPopups.ShowRetryOrExit(
            MultiLanguage.Get("connectionLostMessage"), MultiLanguage.Get("disconnectYes"), MultiLanguage.Get("disconnectNo"));
    }

    private static void OnSuspendedChanged(bool isSuspended)
    {
        // With the flag off, neither the disconnect nor the question happens here. With it on,
        // suspending drops the connection, so coming back has to offer a new login.
        if (!CheckToDisconnectFrequently)
            return;

        if (isSuspended)
            SfsManager.DisconnectAndRemove();
        else
            AskToReconnect();
    }

    private void OnExtensionResponse(string cmd, SfsObject push)
    {
        try
        {
            // After a hold-up a roll can arrive in the same frame as its turn, which must not begin after it.
            BeginDueTurns();
            Dispatch(cmd, push);
        }
        catch (Exception error)
        {
            // An error in one push is logged and stops here, so that later pushes are still
            // handled. What the handler had changed before it threw stays changed.
            ClientCatchLog.Log(error);
        }
    }

    private void Dispatch(string cmd, SfsObject push)
    {
        // A command that matches no case is ignored.
        switch (cmd)
        {
            case CMD.StartGame:
                StartGame();
                break;
            case CMD.ChangeTurn:
                ChangeTurn(push);
                break;
            // Both kinds of roll share one command and only this key tells them apart, so the
            // guarded case has to come before the plain one.
            case CMD.TosRequestData when push.ContainsKey("reRolled"):
                ProcessReRoll(push);
                break;
            case CMD.TosRequestData:
                ProcessTosData(push);
                break;
            case CMD.MoveSeedData:
                ProcessMove(push);
                break;
            case CMD.EndGame:
                // FinishGame waits between its steps, so it runs as a routine and further pushes
                // can be handled meanwhile.
                StartRoutine(FinishGame(push));
                break;
            case CMD.PlayerLeft:
                // This can be asked for repeatedly in a match, since the method returns at once
                // when a request has already been made.
                RequestAdForEndGame();
                // Cleared before the event is raised, so that its listeners already read 0.
                GetPlayer(Seat()).StarCount = 0;
                GameActions.PlayerLeaveAction.Raise(Seat());
                break;
            case CMD.PlayerDisconnected:
                RequestAdForEndGame();
                GameActions.PlayerDisconnectAction.Raise(Seat(), GameValues.DisconnectDropTime);
                break;
            case CMD.PlayerReconnected:
                GameActions.PlayerReconnectAction.Raise(Seat());
                break;
            case CMD.LoseLife:
                OnLifeLost(Seat());
                break;
            case CMD.TournamentScoreAdded:
                GameActions.PlayerGetsTournamentScore.Raise(
                    Seat(), push.GetInt("tournamentId"), push.GetInt("scoreId"), push.GetInt("score"), push.GetInt("mainScore"),
                    push.GetByte("seedId"));
                break;
            case CMD.GameTimeOut:
                GameTimeOut();
                break;
            case CMD.GameRemoved:
                AskToReconnect();
                break;
        }

        // Read only in the cases that call it, so the other pushes need not carry a "playerIndex".
        byte Seat() => push.GetByte("playerIndex");
    }
}
