namespace Dave.Client;

/// <summary>The store's price of the pass, with a spinner until it is known.</summary>
public sealed class PassPrice : Component
{
    private readonly RTLText txtPrice;
    private readonly Image goPriceLoading;

    public PassPrice(float size) =>
        Ui.Row(txtPrice = Ui.Heading(size: size), goPriceLoading = Ui.Spinner(size * 1.4f)).Named("Price").With(this);

    protected override void OnEnable()
    {
        ShowPrice("");
        Market.Instance.SetProductPrice(BattlePassData.ShopPack.SKU, ShowPrice);
    }

    private void ShowPrice(string price) =>
        (txtPrice.Text, txtPrice.Active, goPriceLoading.Active) = (price, price.Length > 0, price.Length == 0);
}
