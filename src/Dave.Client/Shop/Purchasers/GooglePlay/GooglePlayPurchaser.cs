namespace Dave.Client;

/// <summary>Sells through Google Play. Its recovery reports every pending purchase.</summary>
public sealed class GooglePlayPurchaser() : ServicePurchaser(MarketType.GooglePlay, "googleBillingPurchaseErrorMsg")
{
    public override void HasUnConsumedItem(PurchaseCallback callBack, RecoverySource source) => FetchPending(products =>
    {
        foreach (var product in products.Where(product => product.TransactionId != ""))
            callBack(MarketMessage.Success, RecordOf(product));
    });
}
