/*
 * Loads a payment page as JSON, draws it with the shared payment form and posts the player's
 * choice back to the same address. Load and Choose both run CorExchange, which shows the spinner,
 * then either the form or the failure notice. A message in the reply is raised to the host, which
 * also hears of the back key and decides what to do.
 */
namespace Dave.Client;

/// <summary>Stands in for a web view. It shows payment pages only, which it reads as data and draws itself.</summary>
public sealed class WebView : Dialog
{
    private readonly RTLText txtAddress;
    private readonly PaymentForm form;
    private readonly Node loading, failed;
    private string address = "";

    public WebView() => Node.Add(
        Ui.Dialog(Ui.Title("storeWebPayment"), onClose: Back,
            Ui.FixedRow(Ui.Picture(Icon.Globe, 56), txtAddress = Ui.Caption().Named("Address").Typed().Grow())
                .Padded(new Insets(24, 12, 80, 12)).FillWidth().With(new Box(Theme.Trough, cornerRadius: 40)),
            form = new PaymentForm(Choose),
            loading = Ui.Group(Ui.Spinner(200)).Tall(400),
            failed = Ui.Column(Ui.Picture(Icon.Warning, 200), Ui.Paragraph("storePageFailed")).FillWidth().Node));

    /// <summary>The page has something to tell its host.</summary>
    public event Action<string>? MessageReceived;

    /// <summary>The back key or the cross. The host decides whether to close the view.</summary>
    public event Action? BackPressed;

    public void Load(Uri page)
    {
        // Adds the field that asks for the page as data, after '&' if the address already has a
        // query and after '?' if not. The result is kept because Choose posts to it.
        address = $"{page.AbsoluteUri}{(page.Query.Length > 0 ? '&' : '?')}{PaymentPage.ViewField}=game";
        // Leaves out the query, so the player sees host and path without the added field.
        txtAddress.Text = page.Authority + page.AbsolutePath;
        DialogManager.Instance.OpenDialog(this, needForceToClose: true);
        StartRoutine(CorExchange(WebCall.Get(address), deliver: true));
    }

    public override void BackWhileForced() => BackPressed.Raise();

    private void Choose(PaymentChoice choice)
    {
        // Both ways of paying are posted as Purchased. They differ in the deliver flag below,
        // which decides whether the host hears of the result.
        var outcome = choice switch
        {
            PaymentChoice.Cancel => OrderState.Canceled,
            PaymentChoice.Decline => OrderState.Declined,
            _ => OrderState.Purchased,
        };
        var post = WebCall.PostForm(address, (PaymentPage.OutcomeField, $"{outcome}"));
        StartRoutine(CorExchange(post, deliver: choice != PaymentChoice.PayWithoutDelivery));
    }

    /// <summary>
    /// Without deliver, a page that was read closes the view and its message is dropped, so the
    /// order is settled at the server while the host is told nothing.
    /// </summary>
    private IEnumerator<Wait> CorExchange(WebCall call, bool deliver)
    {
        ShowOnly(loading);
        yield return Wait.For(call.Send());
        // The view may have been closed during the wait, and a late reply must not redraw it or
        // reach the host.
        if (!IsOpen)
            yield break;

        // A reply that yields no page, or a page without a sku, counts as failed, since the form
        // cannot look up a product without one.
        if (call.ReadJson<PaymentPage>() is not { Sku: not null } page)
        {
            ShowOnly(failed);
            yield break;
        }

        form.Show(page.Sku, StorePrices.InTomans(page.Price));
        ShowOnly(form.Node);
        if (!deliver)
            Close();
        else if (!string.IsNullOrEmpty(page.Message))
            MessageReceived.Raise(page.Message);
    }

    /// <summary>
    /// Sets all three flags together, so that showing one part hides the other two.
    /// </summary>
    private void ShowOnly(Node part) =>
        (form.Active, loading.Active, failed.Active) = (part == form.Node, part == loading, part == failed);
}
