/*
 * Asks the player about an unsettled payment and passes the answer on as events; it checks nothing
 * itself. ZarinpalPurchaser shows and hides it through Show and listens to its events. The dialog
 * switches between the main question and a confirmation for leaving, with one of the two panels
 * visible at a time.
 */
namespace Dave.Client;

/// <summary>Stays up while a payment's fate is unknown, so that the player can have it checked again.</summary>
public sealed class ZarinpalVerifier : Dialog
{
    private readonly Column mainPanel, declinePanel;

    public ZarinpalVerifier()
    {
        mainPanel = Ui.Column(
            Ui.Paragraph("verifierAsk"),
            Ui.Button("verifierComplete", Tone.Green, () => OnVerifyPayment.Raise(), Icon.Tick, 46).FillWidth(),
            Ui.Button("verifierCheck", Tone.Blue, () => OnCheckPayment.Raise(), Icon.Refresh, 46).FillWidth()).FillWidth();
        declinePanel = Ui.Column(
            Ui.Paragraph("verifierLeaveAsk"),
            Ui.Row(
                Ui.Button("verifierStay", Tone.Blue, () => ShowDecline(false)).Grow(),
                Ui.Button("verifierLeave", Tone.Orange, Dismiss).Grow()).FillWidth()).FillWidth().Hidden();
        Node.Add(Ui.Dialog(Ui.Title("verifierTitle"), onClose: Back,
            Ui.Showcase(Tone.Violet, 380,
                Ui.Picture("Store/PlayCard").Sized(380, 280).Rotated(-8).At(-20, 0).Bobbing(),
                Ui.Picture(Icon.Clock, 150).At(190, 80).Pulsing()),
            mainPanel,
            declinePanel));
    }

    public event Action? OnCheckPayment;

    /// <summary>The player says that the payment has been made.</summary>
    public event Action? OnVerifyPayment;

    /// <summary>
    /// Raised only when the player chooses to leave. Show(false) closes without it, so a listener
    /// can tell the two apart.
    /// </summary>
    public event Action? OnDismissed;

    public void Show(bool isActive)
    {
        if (!isActive)
        {
            Close();
            return;
        }

        // The dialog is reused and may have been left on the confirmation, so each showing starts
        // again from the main question.
        ShowDecline(false);
        DialogManager.Instance.OpenDialog(this, needForceToClose: true);
    }

    /// <summary>
    /// The first press asks whether to leave, and a second one, with that question showing, leaves.
    /// </summary>
    public override void BackWhileForced()
    {
        if (declinePanel.Active)
            Dismiss();
        else
            ShowDecline(true);
    }

    private void ShowDecline(bool isShown) => (mainPanel.Active, declinePanel.Active) = (!isShown, isShown);

    private void Dismiss()
    {
        Close();
        OnDismissed.Raise();
    }
}
