/*
 * Fills a dialog with the title, prizes and scores of the tournament that seats of the match
 * belong to. The controls are built once, and ShowPopup refills them at each call.
 */
namespace Dave.Client;

/// <summary>Tells, during a match, what its tournament is played for.</summary>
public sealed class TournamentInGameInfoPopup : Dialog
{
    private readonly RTLText txtTitle = Ui.Title();
    private readonly RTLText popupText = Ui.Paragraph(size: 44);
    private readonly TournamentInfoBanner prizes = new();
    private readonly Row points = Ui.Row().Spaced(16).FillWidth();

    public TournamentInGameInfoPopup() => Node.Add(Ui.Dialog(txtTitle, onClose: Back, prizes, popupText, points));

    public void ShowPopup(IEnumerable<Player> seats)
    {
        var entrants = seats.Where(seat => seat.TournamentId > 0).ToList();
        // The last seat with a tournament decides: ids 0, 5 and 7 leave [5, 7], so 7 is looked up.
        // With no such seat, or no tournament found, nothing opens.
        if (entrants is not [.., var last] || Tournaments.Instance.GetTournament(last.TournamentId) is not { } tournament)
            return;

        OpenDialog();
        txtTitle.Text = tournament.Title;
        popupText.SetKey(
            entrants.Exists(seat => seat.isLocalPlayer) ? "TournamentPopupInfoInGame" : "TournamentPopupInfoNotInGame");
        prizes.SetItems(tournament);
        // The row outlives each showing, so the old wells must go first or they would pile up.
        points.Node.DestroyChildren();
        points.Add(tournament.ScoreIds.Select(scoreId => Ui.Well(
            Ui.Text(size: 34).Saying(tournament.GetScoreTitle(scoreId)).Colored(Theme.Brown).FillWidth(),
            Ui.Text(size: 52).Saying(Numbers.Signed(tournament.GetScore(scoreId)))).Spaced(0).Padded(16).Grow()));
    }
}
