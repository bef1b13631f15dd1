namespace Dave.Client;

// The server's pushes that matter whichever screen is open.
public sealed partial class MenuManager
{
    private static void OnPartyGameStart(int playerCount)
    {
        Statics.PlayerCountForOnline = playerCount;
        Analytics.Design("Game:Online:Start");
        Analytics.Metrix(MetrixEvent.MatchFound, ("type", "Party"), ("playerCount", playerCount));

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
