namespace Dave.Client;

// The ways in which a match ends for the local player.
public partial class OnlineGameManager
{
    private const float EndDelay = 2;
    private const float ForceFinishSeconds = 4;

    /// <summary>The server's result, until its screen is up.</summary>
    private SfsObject? result;

    protected virtual IEnumerator<Wait> FinishGame(SfsObject push)
    {
        Scene.Hud.Voice.HideButton();
        StopPlay(hasLost: push.GetByte("winnerIndex") != PlayerIndex);
        MatchAnalytics.Finished(push, PlayerIndex, winnerIsBot: GetPlayer(push.GetByte("winnerIndex")).IsBot);

        // The defeat card has said it all, and stays up.
        if (LocalSeat is { LostBecauseOfLife: true })
            yield break;

        result = push;
        bool isForced = push.GetBool("forceFinish");
        yield return Wait.Until(() => isForced || Board.ShouldFinishGame || !IsShowingPlay);
        yield return Wait.Seconds(EndDelay);
        Scene.Hud.Active = false;
        if (isForced)
        {
            goForceFinish.Active = true;
            yield return Wait.Seconds(ForceFinishSeconds);
            goForceFinish.Active = false;
        }

        ShowResult();
    }

    protected override void OnExit()
    {
        // That notice leaves by itself.
        if (goGameNotFound.Active)
            return;

        DialogManager.Instance.CloseWaiting();
        AskToExit(LeaveMatch);
    }

    protected override void UpdatesOnExit()
    {
        StopPlay(hasLost: true);
        PlayerData.UpdateCupFromTempValue();

        // The server has paid the rewards, and it is their screen that credits them here.
        ShowResult();
    }

    private void ShowResult()
    {
        if (result is not { } data)
            return;

        result = null;
        bool won = data.GetByte("winnerIndex") == PlayerIndex;
        if (data.GetBool("friendly"))
        {
            Scene.EndGameFriendly.Active = true;
            Scene.EndGameFriendly.SetData(data, offline: false, won);
        }
        else
        {
            Scene.EndGameOnline.Active = true;
            Scene.EndGameOnline.SetData(data, PlayerIndex, won, friendly: false);
            HasWon = won;
        }
    }

    private void OnLifeLost(byte seat)
    {
        GameActions.PlayerLoseLifeAction.Raise(seat);
        if (seat != PlayerIndex)
            return;

        CurrentGameState = GameState.PlayerTurn;
        if (GetPlayer(seat).LostBecauseOfLife)
            StopPlay(hasLost: true);
    }

    private void GameTimeOut()
    {
        StopPlay(hasLost: false);
        DialogManager.Instance.ShowOkPopup(
            MultiLanguage.Get("msgGameTimeOutText"), () => DialogManager.Instance.OpenScene(SceneNames.Menu),
            title: MultiLanguage.Get("msgGameTimeOutTitle"), hideOnClickOverlay: false, hideOnBackButton: false);
    }

    /// <summary>Only the first call counts: leaving from the end screen loses nothing more.</summary>
    private void StopPlay(bool hasLost)
    {
        if (Finished)
            return;

        Finished = true;
        goReconnecting.Active = false;
        foreach (var timer in Scene.Hud.Node.FindAll<TurnTimer>())
            timer.StopTimer();
        if (hasLost && LocalSeat is { TournamentId: >= 0 } seat)
            PlayerTournamentInfo.Instance.GetTournamentInfo(seat.TournamentId)?.DeductLife(1);
    }
}
