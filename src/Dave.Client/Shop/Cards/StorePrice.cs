/*
 * Shows either the spinner or the price, never both. Fetch notes the SKU it waits for, and Show
 * ends the wait.
 */
namespace Dave.Client;

/// <summary>A price, with a spinner in its place until the store has named it.</summary>
public class StorePrice : Component
{
    private readonly Image goLoadingIndicator;
    private readonly RTLText txtPrice;
    private string? awaitedSku;

    public StorePrice(float size, float maxWidth) => this.With(new Row()).Add(
        goLoadingIndicator = Ui.Spinner(size * 1.3f),
        txtPrice = Ui.Heading(size: size).Named("Price").NoWiderThan(maxWidth).Hidden());

    public void Show(string price)
    {
        txtPrice.Text = price;
        (awaitedSku, txtPrice.Active, goLoadingIndicator.Active) = (null, true, false);
    }

    public void Fetch(string sku, Action? onKnown = null)
    {
        (awaitedSku, txtPrice.Active, goLoadingIndicator.Active) = (sku, false, true);
        Market.Instance.SetProductPrice(sku, price =>
        {
            // Drops late answers: after Fetch("a") and Fetch("b"), the price of "a" is ignored.
            // Show clears awaitedSku, so a price set directly is not overwritten either.
            if (IsDestroyed || awaitedSku != sku)
                return;

            Show(price);
            onKnown?.Invoke();
        });
    }
}
