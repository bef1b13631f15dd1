/*
 * Sells a first entry or a retry through one dialog, with the Offer record deciding the price and
 * the wording. Show opens it, a click checks the player's level and asks for confirmation, and the
 * join request goes out on a yes. The reply first records the entry and takes the price, and then
 * updates the dialog if it still exists.
 */
namespace Dave.Client;

/// <summary>Sells an entry to a tournament, or a fresh start in it.</summary>
public sealed partial class TournamentJoinPopup : Dialog
{
    private Offer? offer;

    public static void Show(TournamentData tournament, bool retry) =>
        Scenes.Find<TournamentJoinPopup>()?.Open(new Offer(tournament, retry));

    /// <summary>
    /// Refusals other than a lack of gems or coins share one general text.
    /// </summary>
    private static string RefusalKey(OperationCode code) =>
        code switch { OperationCode.NoGem => "noGem", OperationCode.NoCoin => "noCoin", _ => "OperationCodeError" };

    private void Open(Offer shown)
    {
        OpenDialog();
        var (tournament, retry) = offer = shown;
        txtTitle.Text = tournament.Title;
        banner.SetItems(tournament);
        txtDesc.SetKey($"Tournament{shown.Verb}Desc");
        txtBtn.SetKey($"Tournament{shown.Verb}Btn");
        cost.Show(shown.Cost);
        retryForJoin.Show(tournament.RetryCost);
        // For a retry the button already carries the retry price, so the row that announces it is
        // hidden along with the clock.
        goTimer.Active = goRetryPrice.Active = !retry;
        timer.SetTime(tournament.CountdownSeconds, onFinish: null);
    }

    private void JoinClicked()
    {
        if (!PlayerData.ReachedTournamentLevel())
        {
            DialogManager.Instance.ShowOkPopup(
                MultiLanguage.Get("insufficientLevelForTournament", ("level", GameValues.MinimumLevelForTournament)));
        }
        else if (offer is { } asked)
        {
            // The callback holds the offer that was clicked, not the field, which a later Open
            // would replace.
            DialogManager.Instance.ShowYesNoPopup(
                MultiLanguage.Get($"Tournament{asked.Verb}ConfirmDesc"), () => JoinCommand(asked),
                title: MultiLanguage.Get($"Tournament{asked.Verb}ConfirmTitle"),
                hideOnClickOverlay: false, hideOnBackButton: false);
        }
    }

    private void JoinCommand(Offer taken)
    {
        var popup = this;
        SfsManager.SendAndWait(
            CMD.JoinTournament, new SfsObject().PutInt("id", taken.Tournament.Id), (code, _) => OnJoinReply(popup, taken, code));
    }

    /// <summary>Static, since the player may have left the menu before the reply: the entry is paid for all the same.</summary>
    private static void OnJoinReply(TournamentJoinPopup popup, Offer taken, OperationCode code)
    {
        if (code == OperationCode.OperationDone)
        {
            // Done before the check for a destroyed dialog, or a paid entry would go unrecorded.
            // For a retry, Join replaces the old entry with a fresh one.
            PlayerTournamentInfo.Instance.Join(taken.Tournament.Id);
            taken.Cost.Pay();
        }

        if (popup.IsDestroyed)
            return;
        if (code == OperationCode.OperationDone)
            popup.Joined(taken);
        else
            DialogManager.Notice(RefusalKey(code));
    }

    private void Joined(Offer taken)
    {
        Close();
        TournamentInfoDialog.Show(taken.Tournament);
        // The finger follows a first entry only, once the info dialog has been asked to open.
        if (!taken.Retry)
            TournamentInfoDialog.ShowFinger();
    }

    /// <summary>
    /// With Retry set, the price is RetryCost and the keys read like TournamentRetryDesc; otherwise
    /// they are EntryCost and TournamentJoinDesc.
    /// </summary>
    private sealed record Offer(TournamentData Tournament, bool Retry)
    {
        public DaveItem Cost => Retry ? Tournament.RetryCost : Tournament.EntryCost;

        /// <summary>The word by which the keys of its texts differ.</summary>
        public string Verb => Retry ? "Retry" : "Join";
    }
}
