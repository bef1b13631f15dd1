/*
 * Links and unlinks a phone number through requests to the server. BtnPhone opens the number
 * panel, or asks about unlinking if a number is stored; RequestCode then leads to the code panel,
 * and EnterCode either links the phone or offers the account that already has it. Every request
 * passes through SendPhoneAction, and PlayerData.PhoneNumber changes only after a successful
 * reply.
 */
namespace Dave.Client;

// Linking a phone. A store that needs a verified phone takes the same two steps with panels of its own.
public sealed partial class NewSetting
{
    private const string PhoneTitle = "registerPhone";

    /// <summary>Has a code sent, and then swaps the dialog in front for the one that asks for it.</summary>
    public static void RequestCode(string phone, Dialog pnlCodeDialog)
    {
        if (!HasLength(phone, PhoneRules.PhoneLength, "phoneNumberIsNotValid"))
            return;

        // Remembered before the request, since another dialog may be in front when the reply
        // comes. If this one was closed meanwhile, the code panel is not opened.
        var panel = DialogManager.Instance.PeekFront();
        SendPhoneAction("RequestCode", WithPhone(phone), "errorInSendingCode", _ =>
        {
            // The back key works during the wait.
            if (panel is { IsOpen: false })
                return;

            panel?.Close();
            pnlCodeDialog.OpenDialog();
        });
    }

    /// <param name="onDone">In the SibApp build, runs when the player has read that a new phone is linked.</param>
    public void EnterCode(string phone, string code, Action? onDone = null)
    {
        if (!HasLength(code, PhoneRules.CodeLength, "codeIsNotValidTryAgain"))
            return;

        var panel = DialogManager.Instance.PeekFront();
        var request = WithPhone(phone).PutString("code", Utils.ToEnglishNumber(code));
        SendPhoneAction("VerifyCodeAndCheckPhoneExists", request, "serverErrorTryAgain", reply =>
        {
            // Three outcomes of a request that itself succeeded. A wrong code leaves the panel
            // open for another try, a phone with an account leads to a choice, and only a new
            // phone closes the panel and is stored.
            if (reply.GetBool("codeError"))
            {
                LinkPopups.Tell(PhoneTitle, "codeIsNotValidTryAgain");
            }
            else if (reply.GetBool("phoneExists"))
            {
                OfferOldAccount(phone, reply.GetInt("id"), reply.GetString("password"));
            }
            else
            {
                panel?.Close();
                SetPhone(phone);
                LinkPopups.Tell(PhoneTitle, "phoneIsRegistered", SfsManager.CurrentMarket == MarketType.SibApp ? onDone : null);
            }
        });
    }

    /// <summary>
    /// Reached from OfferOldAccount when the player declines the old account and confirms the
    /// warning that follows. Reading the final notice then goes back one dialog.
    /// </summary>
    public void SavePhoneOnServer(string phone) => SendPhoneAction("SavePhone", WithPhone(phone), "serverErrorTryAgain", _ =>
    {
        SetPhone(phone);
        LinkPopups.Tell(PhoneTitle, "phoneIsRegistered", DialogManager.Instance.Back);
    });

    public void DeletePhone() => SendPhoneAction("DeletePhone", new SfsObject(), "serverErrorTryAgain", _ => SetPhone(""));

    private static SfsObject WithPhone(string phone) => new SfsObject().PutString("phone", Utils.ToEnglishNumber(phone));

    /// <summary>Complains of a wrong length, but not of an empty field.</summary>
    private static bool HasLength(string input, int length, string complaintKey)
    {
        // An empty field gets no notice but still returns false, so the caller stops without
        // sending anything.
        if (input.Length > 0 && input.Length != length)
            LinkPopups.Tell(PhoneTitle, complaintKey);
        return input.Length == length;
    }

    private static void SendPhoneAction(string action, SfsObject request, string failureKey, Action<SfsObject> onDone)
    {
        // Adds the action's name to the caller's request. If the reply's "done" is false,
        // failureKey is shown and onDone does not run, so callers handle only success.
        SfsManager.SendAndWait(CMD.PhoneConnect, request.PutString("action", action), reply =>
        {
            if (reply.GetBool("done"))
                onDone(reply);
            else
                LinkPopups.Tell(PhoneTitle, failureKey);
        });
    }

    private void BtnPhone()
    {
        if (PlayerData.PhoneNumber.Length == 0)
            pnlPhone.OpenDialog();
        else
            LinkPopups.Ask("disconnect", "yourAccountIsInDanger", DeletePhone, inWords: true);
    }

    /// <summary>
    /// Reads the number from the first panel, which keeps its text after closing.
    /// </summary>
    private void BtnEnterCode(string code) => EnterCode(pnlPhone.Text, code);

    /// <summary>
    /// Yes moves to the old account. No asks a second question: confirming it saves the phone for
    /// the current account, declining it goes back.
    /// </summary>
    private void OfferOldAccount(string phone, int id, string password) => DialogManager.Instance.ShowYesNoPopup(
        MultiLanguage.Get("youHaveAccountWithThisPhone"),
        onYesClick: () => AccountSwitch.MoveTo(id, password),
        onNoClick: () => LinkPopups.Ask(
            "createNewAccount", "lastAccountDataWillBeLost", () => SavePhoneOnServer(phone),
            DialogManager.Instance.Back, inWords: true),
        MultiLanguage.Get(PhoneTitle));

    /// <summary>
    /// An empty string means that no phone is linked: BtnPhone and ShowLinkState both test the
    /// length. DeletePhone relies on this.
    /// </summary>
    private void SetPhone(string phone)
    {
        PlayerData.PhoneNumber = Utils.ToEnglishNumber(phone);
        ShowLinkState();
    }
}
