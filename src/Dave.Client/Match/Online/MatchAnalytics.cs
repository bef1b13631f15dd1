/*
 * Turns the stages of an online match into analytics events and holds no state of its own. Search
 * takes the mode from the saved preference, Started is given it, and Finished reads it from the
 * server's result.
 */
namespace Dave.Client;

/// <summary>The analytics events of an online match, from its search to its end.</summary>
public static class MatchAnalytics
{
    private static string Voice => VoiceChatUtil.UseVoiceChat ? "VoiceChat" : "NoVoiceChat";

    /// <param name="step">"FindGameStart", "FindGameSuccess", "FindGameFail" or "FindGameCancel".</param>
    public static void Search(string step) =>
        Analytics.Design($"MatchMaking:{step}:{(GameModeByCount)Prefs.GetInt(Home.LastGameModeKey)}:{Voice}");

    public static void Started(GameModeByCount mode)
    {
        // The tutorial has a start event of its own and must return here, or it would be counted
        // below as a two-player match.
        if (mode == GameModeByCount.Tutorial)
        {
            Analytics.Design("GamePlay:TutorialStart");
            return;
        }

        Analytics.Metrix(mode == GameModeByCount.FourPlayer ? MetrixEvent.FourPlayerStart : MetrixEvent.TwoPlayerStart);
        Analytics.Design($"GamePlay:{mode}Start:{Voice}");
    }

    public static void Finished(SfsObject result, byte localSeat, bool winnerIsBot)
    {
        // Sent only while the total is exactly 1, so it depends on when that count is raised
        // relative to this call.
        if (PlayerData.TotalGames == 1)
            Analytics.Firebase("first_game_finish");
        Analytics.Design($"Game:Online:Finish:{(winnerIsBot ? "Bot" : "Human")}");
        Analytics.Metrix(
            MetrixEvent.MatchFinished,
            ("type", result.GetBool("friendly") ? "Party" : "Online"),
            ("winner", result.GetByte("winnerIndex") == localSeat),
            ("playerCount", Statics.PlayerCountForOnline));

        var mode = (GameModeByCount)result.GetByte("gameMode");
        // A tutorial has sent the general finish events above, but gets none by mode.
        if (mode == GameModeByCount.Tutorial)
            return;
        Analytics.Metrix(mode == GameModeByCount.FourPlayer ? MetrixEvent.FourPlayerFinish : MetrixEvent.TwoPlayerFinish);
        Analytics.Design($"GamePlay:{mode}Finish:{Voice}");
    }
}
