/*
 * Lets the player claim what a final rank has won. Show opens the dialog for one win, and its
 * button takes one of two paths: an ordinary prize is claimed at once and then presented on the
 * reward page, while one of type irl first needs a phone number that passes the check. Both paths
 * send their request through Claim, and both end in Finish, which goes back to the tournament's
 * info.
 */
namespace Dave.Client;

/// <summary>The prize that the player's final rank has won.</summary>
public sealed record TournamentPrizeData(TournamentData Tournament, int Rank, DaveItem Prize);

/// <summary>Hands a tournament's prize over; for a real-world one it takes a phone number instead.</summary>
public sealed class TournamentPrizePopup : Dialog
{
    private readonly RewardItem prizeItem;
    private readonly RankBadge rank = new(150);
    private readonly TextField input = Ui.Input("tournamentPhoneHint", PhoneRules.PhoneLength);
    private readonly Column phonePart;
    private readonly KitButton button;
    /// <summary>
    /// Null until the first Open; a click does nothing while it is.
    /// </summary>
    private TournamentPrizeData? prizeData;

    public TournamentPrizePopup()
    {
        // Used twice: the reward item gets it as its title, and the dialog lays it out below the
        // showcase.
        var txtName = Ui.Text(size: 54);
        prizeItem = new RewardItem(300) { txtTitle = txtName };
        input.Centred = true;
        Node.Add(Ui.Dialog(Ui.Title("tournamentPrizeTitle"), onClose: Back,
            Ui.Showcase(Tone.Violet, 400, prizeItem.Bobbing(), rank.Pin(Align.TopLeft, 24, 24).Mirrored()),
            txtName,
            phonePart = Ui.Column(Ui.Paragraph("tournamentPhonePrompt"), input).FillWidth(),
            button = Ui.Button(null, Tone.Green, ClaimClicked).Named("Claim").Wide(520)).Spaced(24));
    }

    public static void Show(TournamentPrizeData prizeData) => Scenes.Find<TournamentPrizePopup>()?.Open(prizeData);

    /// <summary>The prize is credited even if the player has left the menu by the time of the reply.</summary>
    private static void Claim(TournamentPrizeData won, SfsObject request, Action onClaimed) =>
        SfsManager.SendAndWait(CMD.ClaimTournamentPrize, request.PutInt("playerId", PlayerData.DbId), (code, _) =>
        {
            // After a refusal nothing is credited and onClaimed does not run, so the dialog is not
            // closed from here.
            if (code != OperationCode.OperationDone)
                return;

            // Without an entry there is nothing to mark, but the prize is still credited below.
            PlayerTournamentInfo.Instance.GetTournamentInfo(won.Tournament.Id)?.SetClaimed();
            if (won.Prize.Type != ItemType.irl)
                won.Prize.Add();
            // Only the closing steps depend on the dialog; the claim is complete by this point.
            if (!CallbackOwner.IsGone(onClaimed))
                onClaimed();
        });

    private void Open(TournamentPrizeData won)
    {
        OpenDialog();
        prizeData = won;
        prizeItem.SetReward(won.Prize);
        rank.SetRank(won.Rank);
        // Must come before the caption, which reads this flag back to choose between submitting
        // and claiming.
        phonePart.Active = won.Prize.Type == ItemType.irl;
        button.Caption.SetKey(phonePart.Active ? "TournamentWinBtnSubmit" : "TournamentWinBtnClaim");
    }

    private void ClaimClicked()
    {
        if (prizeData is { Prize.Type: ItemType.irl })
            SendPhoneNumber(prizeData);
        else if (prizeData is not null)
            ClaimPrize(prizeData);
    }

    /// <summary>
    /// Finish is handed to the reward page as its callback, so that the info dialog does not open
    /// together with the reward.
    /// </summary>
    private void ClaimPrize(TournamentPrizeData won) =>
        Claim(won, won.Tournament.Request().PutFlag("hasPhoneNumber", false),
            () => RewardPage.Instance.ShowReward(won.Prize, () => Finish(won)));

    private void SendPhoneNumber(TournamentPrizeData won)
    {
        // A number that fails the check sends nothing, and the dialog stays open for another try.
        if (!Utils.IsIranianPhone(input.Text))
        {
            DialogManager.Instance.ShowOkPopup(
                MultiLanguage.Get("TournamentPhoneErrorDesc"), title: MultiLanguage.Get("TournamentPhoneErrorTitle"));
            return;
        }

        var request = won.Tournament.Request()
            .PutFlag("hasPhoneNumber", true).PutString("phoneNumber", input.Text).PutInt("rank", won.Rank);
        Claim(won, request, () => DialogManager.Instance.ShowOkPopup(
            MultiLanguage.Get("TournamentPhoneSuccessDesc"), () => Finish(won), MultiLanguage.Get("TournamentPhoneSuccessTitle"),
            hideOnClickOverlay: false, hideOnBackButton: false));
    }

    private void Finish(TournamentPrizeData won)
    {
        Close();
        TournamentInfoDialog.Show(won.Tournament);
    }
}
