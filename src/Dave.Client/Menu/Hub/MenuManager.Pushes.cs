namespace Dave.Client;

// The server's pushes that matter whichever screen is open.
public sealed partial class MenuManager
{
    private void OnPartyGameStart(int playerCount)
    {
        Statics.PlayerCountForOnline = playerCount;
        Analytics.Design("Game:Online:Start");
        Analytics.Metrix(MetrixEvent.MatchFound, ("type", "Party"), ("playerCount", playerCount));

        // It comes at any moment. A reward may be credited only as its page closes, and a question would outlive the menu.
        if (RewardPage.Instance.IsOpen)
            RewardPage.Instance.BtnClose();
        CancleWaitingForOtherPlayersDialog();
        foreach (var question in DialogManager.Instance.PopupGroups[PopupGroup.Default])
            question.Close();

        DialogManager.Instance.CloseWaiting();
        Statics.IsOnlineGame = OnlineGameManager.isFriendly = true;
        DialogManager.Instance.OpenScene(SceneNames.Game);
    }

    private void OnExtensionResponse(string cmd, SfsObject data)
    {
        switch (cmd)
        {
            case CMD.PartyGameStart:
                OnPartyGameStart(data.GetInt("playerCount"));
                break;
            case CMD.MatchMake when !MatchMake.IsShowing:
                Prefs.SetInt(Home.LastGameModeKey, data.GetInt("gameMode"));
                MatchMake.Init();
                MatchMake.TryStartGame(data);
                break;
            case CMD.EndofDayReached:
                PlayerData.SetHasLoginReward(true);
                PlayerData.SetHasDailyReward(true);
                GameActions.DailyLoginUpdate.Raise();
                break;
        }
    }
}
