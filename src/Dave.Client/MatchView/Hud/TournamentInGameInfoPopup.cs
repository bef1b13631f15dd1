namespace Dave.Client;

/// <summary>Tells, during a match, what its tournament is played for.</summary>
public sealed class TournamentInGameInfoPopup : Dialog
{
    private readonly RTLText txtTitle = Ui.Title();
    private readonly RTLText popupText = Ui.Paragraph(size: 44);
    private readonly TournamentInfoBanner prizes = new();

    public TournamentInGameInfoPopup() => Node.Add(Ui.Dialog(txtTitle, onClose: Back, prizes, popupText));

    public void ShowPopup(IEnumerable<Player> seats)
    {
        var entrants = seats.Where(seat => seat.TournamentId > 0).ToList();
        if (entrants is not [.., var last] || Tournaments.Instance.GetTournament(last.TournamentId) is not { } tournament)
            return;

        OpenDialog();
        txtTitle.Text = tournament.Title;
        popupText.SetKey(entrants.Exists(seat => seat.isLocalPlayer) ? "TournamentPopupInfoInGame" : "TournamentPopupInfoNotInGame");
        prizes.SetItems(tournament);
    }
}
