/*
 * Shows an entrant's avatar and name with the score lines behind their total. Open fills in what
 * the leaderboard row already holds, puts a spinner in place of the scores and asks the server for
 * them; ShowScores swaps the two when the reply arrives. The field pid holds the entrant last
 * opened, for the profile button and for checking replies.
 */
namespace Dave.Client;

/// <summary>How an entrant's score came about.</summary>
public sealed class TournamentProfilePopup : Dialog
{
    private readonly PlayerAvatar pAvatar = new(220);
    private readonly PlayerName pName = new(size: 56, maxWidth: 700);
    private readonly TournamentScore[] scoreObjects = [new(Icon.Crown), new(Icon.Lightning), new(Icon.Star)];
    private readonly RTLText txtTotalScore = Ui.Heading(size: 56).Named("Total");
    private readonly Image goLoading = Ui.Spinner().Tinted(Theme.Brown);
    private readonly Column goScores;
    private int pid;

    public TournamentProfilePopup()
    {
        var total = Ui.ListRow(Tone.Gold, Ui.Text("tournamentTotal", 46), Ui.Spacer(), txtTotalScore);
        goScores = Ui.Column(scoreObjects).Add(total).Spaced(14).Fill();
        Node.Add(Ui.Dialog(title: null, onClose: Back,
            Ui.Showcase(Tone.Blue, 350, Ui.Column(pAvatar, pName).Spaced(8)),
            Ui.Group(goScores, goLoading).FillWidth().Tall(470),
            Ui.Button("tournamentProfile", Tone.Blue, OpenProfile, Icon.Person).Wide(480)).Spaced(24));
    }

    public static void Show(TournamentLBData entrant, TournamentData tournament) =>
        Scenes.Find<TournamentProfilePopup>()?.Open(entrant, tournament);

    private void OpenProfile() => MenuManager.Instance.ShowProfile(pid);

    private void Open(TournamentLBData entrant, TournamentData tournament)
    {
        OpenDialog();
        pid = entrant.PlayerId;
        pAvatar.SetData(0, entrant.AvatarId, entrant.RingId, entrant.HasPass);
        pName.SetData(entrant.Name, entrant.HasPass);
        (goLoading.Active, goScores.Active) = (true, false);
        SfsManager.QueueExtensionRequest(CMD.GetPlayerTournamentScores, tournament.Request().PutInt("playerId", pid), reply =>
        {
            // The same dialog serves one entrant after another, so a reply for an earlier player
            // must not fill in the present one's scores. After a failed reply the spinner stays.
            if (reply.IsDone() && pid == entrant.PlayerId)
                ShowScores(reply.GetArray("scores"), tournament);
        });
    }

    private void ShowScores(SfsArray rows, TournamentData tournament)
    {
        // Goes through the lines, not the rows: with two rows the third line gets null, which
        // hides it.
        foreach (var (index, line) in scoreObjects.Index())
            line.SetData(rows.ElementAtOrDefault(index), tournament);
        // Sums the reply's rows themselves, not the lines shown.
        txtTotalScore.Saying(rows.Sum(row => row.GetInt("score")));
        (goLoading.Active, goScores.Active) = (false, true);
    }
}
