namespace Dave.Client;

// The leaderboards' prizes and the tournaments' promotion, as steps of entering the menu.
public sealed partial class MenuManager
{
    private readonly RewardDialog rewardDialog = new();
    private readonly TournamentInfoDialog tournamentInfo = new();

    private static IEnumerator<Wait> CorShowTournamentPopup()
    {
        if (Tournaments.Instance.GetTournament(PlayerTournamentInfo.GetUnseenTournament()) is { } unseen)
            TournamentPromotePopup.Show(unseen);
        DialogManager.Instance.CloseWaiting();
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

        rewardDialog.OpenDialog();
        rewardDialog.SetData(page, prize);
        yield return Wait.While(() => rewardDialog.IsOpen || DialogManager.Instance.PeekFront() is Popup);
        yield return Wait.Seconds(StepPause);
    }
}
