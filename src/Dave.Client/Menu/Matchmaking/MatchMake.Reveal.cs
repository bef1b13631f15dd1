namespace Dave.Client;

// A match has been found: its players appear one by one, and then it opens.
public sealed partial class MatchMake
{
    private static Wait Suspense => Wait.Seconds(Rng.Range(1, 3));

    private static void GoGame(int rowCount, int playerCount)
    {
        var mode = (GameModeByCount)Prefs.GetInt(Home.LastGameModeKey);
        Analytics.Resource(ResourceFlow.Sink, "coin", Boards.GetEntryCoin(mode), "Game", "OnlineGame");
        MatchAnalytics.Search("FindGameSuccess");
        Analytics.Design("Game:Online:Start");
        Analytics.Metrix(MetrixEvent.MatchFound, ("type", "Online"), ("playerCount", playerCount));

        // The play menu, opened over the search (a tournament's join button does so), marks the next match friendly; the
        // match found is not, and its stakes are taken once at its start.
        (OnlineGameManager.isFriendly, OnlineGameManager.hasJoinedGame) = (false, false);
        Statics.IsOnlineGame = true;
        Statics.PlayerCountForOnline = playerCount;
        PlayerData.AddGame(rowCount);
        DialogManager.Instance.OpenScene(SceneNames.Game);
    }

    private IEnumerator<Wait> CorReveal(SfsObject push)
    {
        yield return Wait.Seconds(push.GetFloat("Delay"));

        var rows = push.GetArray("players");
        ShowFound([.. rows.Select(row => row.GetByte("index"))]);
        if (rows.Count < BoardTools.SeatCount)
            yield return Suspense;

        foreach (var (place, row) in rows.Index())
        {
            players[row.GetByte("index") - 1].SetPlayer(row);
            if (place == rows.Count - 1)
                ShowReady();
            yield return Suspense;
        }

        GoGame(rows.Count, push.GetInt("playerCount"));
    }
}
