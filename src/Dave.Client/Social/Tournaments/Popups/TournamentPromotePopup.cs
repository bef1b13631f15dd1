/*
 * Advertises one tournament and leads on to its info dialog. The button closes the popup and,
 * after a short delay, switches the menu to the events page and opens the info there.
 */
namespace Dave.Client;

/// <summary>Announces a running tournament, once, on entering the menu.</summary>
public sealed class TournamentPromotePopup : Dialog
{
    private const float OpenEventsDelay = 0.2f;

    private readonly RTLText txtTitle = Ui.Title();
    private readonly RTLText txtDesc = Ui.Paragraph(size: 44);
    private readonly TournamentInfoBanner banner = new();
    private readonly TimerWithDayText timer;
    private TournamentData? shown;

    public TournamentPromotePopup() => Node.Add(
        Ui.Dialog(txtTitle, onClose: Back,
            banner,
            txtDesc,
            Ui.TournamentClock(out timer),
            Ui.Button("TournamentPromoteBtn", Tone.Green, JoinClicked).Wide(520).Pulsing(1.04f)));

    public static void Show(TournamentData tournament) => Scenes.Find<TournamentPromotePopup>()?.Open(tournament);

    private void Open(TournamentData tournament)
    {
        OpenDialog();
        shown = tournament;
        // Recorded on showing, not on the click, so a promotion that is merely closed does not
        // come back.
        PlayerTournamentInfo.SetSeen(tournament.Id, popup: true);
        txtTitle.Text = tournament.Title;
        txtDesc.Text = MultiLanguage.Get($"TournamentPromoteDesc{tournament.Id}");
        timer.SetTime(tournament.CountdownSeconds, onFinish: null);
        banner.SetItems(tournament);
    }

    private void JoinClicked()
    {
        // Nothing has been shown before the first Open. The local also keeps this tournament for
        // the delayed step, whatever the field holds by then.
        if (shown is not { } tournament)
            return;

        Close();
        // The delay runs on the menu manager, since this dialog has just closed.
        MenuManager.Instance.After(OpenEventsDelay, () =>
        {
            MenuActions.MenuPageChangeAction.Raise(MenuPages.Events);
            TournamentInfoDialog.Show(tournament);
        });
    }
}
