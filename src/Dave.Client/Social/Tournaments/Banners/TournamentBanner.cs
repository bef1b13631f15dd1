/*
 * Shows one tournament according to its state: a countdown and the first prize until it is
 * finished, then the top players from a server reply. Set does all the drawing and can be
 * repeated, which RefreshState uses to run it again with the stored tournament.
 */
namespace Dave.Client;

/// <summary>A tournament on the events page. It looks again whenever a dialog closes.</summary>
public sealed partial class TournamentBanner : Component
{
    private TournamentData? data;

    public void Set(TournamentData tournament)
    {
        data = tournament;
        var state = tournament.GetState();
        this.Named($"{state}Banner");
        scenery.Show(tournament);
        txtName.Text = tournament.Title;
        firstPrize.ShowPrize(tournament.Prizes.GetPrizeForRank(1));
        // Stays hidden until a successful reply arrives, so a banner set again never shows old
        // winners meanwhile.
        goTopPlayers.Active = false;
        goOngoingGlow.Active = state == TournamentState.Ongoing;
        // TournamentInfoDialog marks the tournament as seen when it opens, so the refresh on its
        // closing takes this mark away.
        goIndicator.Active = state == TournamentState.Ongoing && !PlayerTournamentInfo.IsSeen(tournament.Id, popup: false);
        goTimer.Active = state != TournamentState.Finished;
        // ShowPrize has set firstPrize.Active just above, so the group, glow and label included,
        // also disappears when rank 1 has no prize.
        goFirstPrize.Active = goTimer.Active && firstPrize.Active;
        if (state == TournamentState.Finished)
        {
            LoadTopPlayersData(tournament);
            return;
        }

        timer.SetPostfix(state == TournamentState.NotStarted ? "timerUntilText" : "timerRemainingText");
        // When the countdown ends, the raised event makes the Events page rebuild its list under
        // the new states.
        timer.SetTime(tournament.CountdownSeconds, Tournaments.RaiseStateChanged);
    }

    protected override void OnEnable() => DialogManager.OnDialogClose += RefreshState;

    protected override void OnDisable() => DialogManager.OnDialogClose -= RefreshState;

    private void RefreshState(Dialog closed)
    {
        if (data is not null)
            Set(data);
    }

    private void Clicked()
    {
        if (data is not null)
            TournamentInfoDialog.Show(data);
    }

    private void LoadTopPlayersData(TournamentData tournament) => SfsManager.QueueExtensionRequest(
        CMD.GetTournamentTopPlayers, tournament.Request(), reply =>
        {
            if (!reply.IsDone())
                return;

            goTopPlayers.Active = true;
            // A reply with fewer than three players yields null for the remaining places, and Set
            // hides those.
            foreach (var (index, place) in topPlayers.Index())
                place.Set(reply.GetArray("players").ElementAtOrDefault(index), tournament);
        });
}
