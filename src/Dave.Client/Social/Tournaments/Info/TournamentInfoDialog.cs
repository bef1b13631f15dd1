/*
 * Runs the dialog of one tournament, from joining through playing to claiming. Show leads through
 * Open to SetData, which sets the controls by the tournament's state and the player's entry, and
 * then to LoadRank, which asks the server for the rank. The claim controls depend on that rank, so
 * UpdateClaimState runs again after each change to it and after a claim. The dialog instance is
 * reused, and late replies are checked against the current tournament.
 */
namespace Dave.Client;

/// <summary>One tournament: its prizes, its leaderboard, and the way to join it, play it or claim from it.</summary>
public sealed partial class TournamentInfoDialog : Dialog
{
    private TournamentData? current;
    /// <summary>
    /// NoRank stands for a rank still loading, a failed request, or none held.
    /// </summary>
    private int currentPlayerRank = TournamentRules.NoRank;

    /// <summary>
    /// Looked up afresh at each use, so a join or a claim made in a popup shows without copying
    /// anything here.
    /// </summary>
    private TournamentInfo? Entry => current is null ? null : PlayerTournamentInfo.Instance.GetTournamentInfo(current.Id);

    /// <summary>Null unless the tournament is over and the player's rank pays.</summary>
    private TournamentPrizeData? WonPrize =>
        Entry is not null && current?.GetState() == TournamentState.Finished
        && current.Prizes.GetPrizeForRank(currentPlayerRank) is { } prize
            ? new TournamentPrizeData(current, currentPlayerRank, prize)
            : null;

    /// <summary>
    /// Does nothing when the scene holds no such dialog.
    /// </summary>
    public static void Show(TournamentData tournament) => Scenes.Find<TournamentInfoDialog>()?.Open(tournament);

    /// <summary>Points a new entrant to the play button.</summary>
    public static void ShowFinger() => Scenes.Find<TournamentInfoDialog>()?.fingerUi.Show();

    protected override void OnEnable()
    {
        Boards.onSelectedBoardChanged += ShowPrice;
        PlayerTournamentInfo.OnClaim += OnClaim;
    }

    protected override void OnDisable()
    {
        Boards.onSelectedBoardChanged -= ShowPrice;
        PlayerTournamentInfo.OnClaim -= OnClaim;
        fingerUi.Hide();
    }

    private void Open(TournamentData tournament)
    {
        // Must be worked out before current is overwritten. Opening the same tournament again then
        // keeps its banner and does not bring up the join popup.
        bool isNew = tournament != current;
        current = tournament;
        PlayerTournamentInfo.SetSeen(tournament.Id, popup: false);
        OpenDialog();
        SetData(tournament, isNew);
    }

    private void SetData(TournamentData tournament, bool newTournamentLoaded)
    {
        if (newTournamentLoaded)
        {
            txtTitle.Text = tournament.Title;
            bannerParent.Node.DestroyChildren();
            TournamentTemplates.Build<TournamentInfoBanner>(TournamentTemplates.InfoBanner, tournament.Id, bannerParent)
                ?.SetItems(tournament);
        }

        var state = tournament.GetState();
        bool isOngoing = state == TournamentState.Ongoing;
        ShowPrice();
        // An ongoing tournament shows either the play row or the join button, depending on the
        // entry; in any other state both are hidden.
        ongoingObjs.Active = isOngoing && Entry is not null;
        joinBtn.Active = isOngoing && Entry is null;
        goTimer.Active = goBooster.Active = isOngoing;
        goState.Active = !isOngoing;
        txtState.SetKey($"TournamentTitle{state}");
        BoosterManager.Instance?.SetTimer(canShow: isOngoing, isMenu: false);
        // At the end of the countdown the whole dialog is set again, so the controls follow the
        // new state. Passing true rebuilds the title and banner too.
        if (isOngoing)
            timer.SetTime(tournament.CountdownSeconds, () => SetData(tournament, newTournamentLoaded: true));
        // A player without an entry gets the join popup at once, but only when the tournament is
        // newly loaded.
        if (joinBtn.Active && newTournamentLoaded)
            JoinButton();

        dataSource.SetTournament(tournament);
        LoadRank(tournament);
    }

    private void LoadRank(TournamentData tournament)
    {
        // The rank of the tournament shown before must go first, or the claim button could appear
        // for a prize won elsewhere.
        currentPlayerRank = TournamentRules.NoRank;
        playerItem.ShowLoading();
        UpdateClaimState();
        var request = tournament.Request().PutInt("playerId", PlayerData.DbId);
        SfsManager.QueueExtensionRequest(CMD.GetPlayerTournamentRank, request, reply =>
        {
            // The player may have opened another tournament while this request was under way; its
            // rank must not land there.
            if (tournament != current)
                return;

            currentPlayerRank = reply.IsDone() ? (int)reply.GetLong("rank") : TournamentRules.NoRank;
            // Without a rank or an entry this is null, and the row shows an empty place instead of
            // the player.
            var own = currentPlayerRank != TournamentRules.NoRank && Entry is { } entry ? TournamentLBData.OfPlayer(entry) : null;
            playerItem.ConfigureCell(own, currentPlayerRank, tournament);
            UpdateClaimState();
        });
    }

    /// <summary>
    /// Both stay hidden without a won prize; with one, Claimed decides which of the two shows.
    /// </summary>
    private void UpdateClaimState()
    {
        claimBtn.Active = WonPrize is not null && Entry is { Claimed: false };
        claimedLabel.Active = WonPrize is not null && Entry is { Claimed: true };
    }

    /// <summary>
    /// The entry passed in is not used, since UpdateClaimState looks it up itself.
    /// </summary>
    private void OnClaim(TournamentInfo entry) => UpdateClaimState();

    /// <summary>
    /// Follows the selected board, so it runs on each board change as well as in SetData.
    /// </summary>
    private void ShowPrice() => priceText.Saying(Boards.GetEntryCoin(GameModeByCount.TwoPlayer));

    /// <summary>For a player who has an entry, joining is starting again.</summary>
    private void JoinButton()
    {
        if (current is not null)
            TournamentJoinPopup.Show(current, retry: Entry is not null);
    }

    private void StartMatchMaking()
    {
        fingerUi.Hide();
        if (current is not null)
            Home.TournamentMatchmake(current.Id);
    }

    private void ClaimButton()
    {
        // Worked out again at the tap, so the popup gets the rank and prize as they stand now.
        if (WonPrize is { } won)
            TournamentPrizePopup.Show(won);
    }
}
