/*
 * Takes the player from the home page to a match search or to the play menu. Both ways go through
 * WhenContentIsCurrent, so their action runs later, or not at all if the content is outdated or
 * the player has moved on. Search checks the entry coins, sends the request and starts the menu's
 * MatchMake. Whether a tournament is meant is kept in static PartyMode fields between the presses.
 */
namespace Dave.Client;

// The ways from the home page into a match.
public sealed partial class Home
{
    public const int NoTournament = -1;

    /// <summary>Tournament matches are for two, and start from the play menu's Online page.</summary>
    public static void TournamentMatchmake(int tournamentId)
    {
        // The mode is chosen first, because Search both prices the entry and fills the request
        // from CurrentMode.
        Current.Btn2Player();
        PartyMode.tournamentId = tournamentId;
        Current.OpenPlayMenu(joiningTournament: true);
    }

    /// <summary>
    /// The tournament id keeps its last value, so JoiningTournament decides whether it counts.
    /// </summary>
    public void BtnOnlineMathMaking() => StartMatchMaking(PartyMode.JoiningTournament ? PartyMode.tournamentId : NoTournament);

    public void StartMatchMaking(int tournamentId) => menu.WhenContentIsCurrent(() => Search(tournamentId));

    public void OpenPlayMenu(bool joiningTournament) => menu.WhenContentIsCurrent(() =>
    {
        // The first match is always an ordinary online one.
        if (PlayerData.TotalGames == 0)
        {
            Search(NoTournament);
            return;
        }

        PartyMode.JoiningTournament = joiningTournament;
        (OnlineGameManager.isFriendly, OnlineGameManager.hasJoinedGame) = (true, false);
        AudioManager.Instance.PlaySfx("click");
        DialogManager.Instance.OpenDialog(partyModePage, needForceToClose: true);
    });

    private void Search(int tournamentId)
    {
        (OnlineGameManager.isFriendly, OnlineGameManager.hasJoinedGame) = (false, false);
        // With too few coins the player gets only the notice: no request is sent and MatchMake is
        // not started.
        if (!PlayerData.CheckCoin(ItemType.coin, Boards.GetEntryCoin(CurrentMode)))
        {
            DialogManager.Notice("noCoin");
            return;
        }

        // Also holds while there is no OnlineContent yet. It only ever turns voice chat off, and
        // must come before the request, which carries the flag.
        if (OnlineContent.Instance is not { boardHasVoiceChat: true })
            VoiceChatUtil.UseVoiceChat = false;

        AudioManager.Instance.PlaySfx("play");
        SfsManager.SendExtensionRequest(CMD.MatchMake, new SfsObject()
            .PutInt("gameMode", (int)CurrentMode)
            .PutInt("board", PlayerData.LastSelectedBoard)
            .PutInt("tournamentId", tournamentId)
            .PutFlag("useVoiceChat", VoiceChatUtil.UseVoiceChat));

        menu.MatchMake.Init();
        Analytics.Metrix(MetrixEvent.MatchSearchStarted);
        if (PlayerData.TotalGames == 0)
            FireBaseAnalyticsUtil.SendFirebaseFirstGameEvent();
    }
}
