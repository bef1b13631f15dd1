namespace Dave.Client;

// The leaderboards' prizes and the tournaments' promotion, as steps of entering the menu.
public sealed partial class MenuManager
{
    private readonly RewardDialog rewardDialog = new();
    private readonly TournamentInfoDialog tournamentInfo = new();

    /// <summary>The waiting panel goes first, or a reward page presented meanwhile could not be closed.</summary>
    private static IEnumerator<Wait> CorShowTournamentPopup()
    {
        DialogManager.Instance.CloseWaiting();
        yield return WhileForcedPageInFront();
        if (Tournaments.Instance.GetTournament(PlayerTournamentInfo.GetUnseenTournament()) is { } unseen)
            TournamentPromotePopup.Show(unseen);
        yield return Wait.While(() => DialogManager.Instance.PeekFront() is TournamentPromotePopup);
    }

    private IElement[] CreateCompetitionDialogs() =>
    [
        rewardDialog, tournamentInfo, new TournamentPromotePopup(), new TournamentJoinPopup(), new TournamentPrizePopup(),
        new TournamentProfilePopup(),
    ];

    /// <summary>Goes on however the dialog ends, once any notice of a failed claim has been read.</summary>
    private IEnumerator<Wait> CorLeaderBoardReward(LeaderBoardPage page, SfsObject? prize)
    {
        if (prize is null)
            yield break;

        yield return WhileForcedPageInFront();
        rewardDialog.OpenDialog();
        rewardDialog.SetData(page, prize);
        yield return Wait.While(() => rewardDialog.IsOpen || DialogManager.Instance.PeekFront() is Popup);
        yield return Wait.Seconds(StepPause);
    }
}
