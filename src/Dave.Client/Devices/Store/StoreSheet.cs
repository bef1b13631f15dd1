/*
 * Wraps a payment form in a dialog and passes one choice back to whoever called Show. The form's
 * buttons and a forced back both end in Choose, which closes the sheet and then calls the stored
 * callback.
 */
namespace Dave.Client;

/// <summary>The simulated store's payment sheet. Leaving it in any other way than by its form cancels the purchase.</summary>
public sealed class StoreSheet : Dialog
{
    private readonly PaymentForm form;
    private readonly RTLText txtPhone;
    private Action<PaymentChoice>? onChoice;

    public StoreSheet(MarketType market) => Node.Add(
        Ui.Dialog(Ui.Title($"storeName{market}"), onClose: Back,
            Ui.Stat(Icon.Phone, out txtPhone).With(new EnableForCertainMarket(MarketType.SibApp)),
            form = new PaymentForm(Choose)));

    public void Show(string sku, string price, Action<PaymentChoice> onChosen)
    {
        // Each Show replaces the callback, since the sheet and its form are reused from one
        // purchase to the next.
        onChoice = onChosen;
        txtPhone.Text = PlayerData.PhoneNumber;
        form.Show(sku, price);
        DialogManager.Instance.OpenDialog(this, needForceToClose: true);
    }

    public override void BackWhileForced() => Choose(PaymentChoice.Cancel);

    private void Choose(PaymentChoice choice)
    {
        // Closes before the callback runs, because that may open a dialog of its own, as the store
        // does while it waits for a payment.
        Close();
        onChoice?.Invoke(choice);
    }
}
