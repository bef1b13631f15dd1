namespace Dave.Client;

/// <summary>Sells through the App Store. A receipt may outlast its purchase, so it recovers once in each menu.</summary>
public sealed class AppStorePurchaser() : ServicePurchaser(MarketType.AppStore, "appleBillingPurchaseErrorMsg")
{
    private const string Environment = "production";

    /// <summary>A purchase has been consumed, or handed to a shop page, so a receipt that still shows is not trusted.</summary>
    private bool isRecoverySpent;

    public override void Init() => Service.InitializeOnlineServices(Environment, outcome =>
    {
        Log.Info(outcome);
        base.Init();
    });

    public override void HasUnConsumedItem(PurchaseCallback callBack, RecoverySource source) => FetchPending(products =>
    {
        if (products is not [var product, ..])
            return;

        if (isRecoverySpent)
        {
            callBack(MarketMessage.PurchaseNotValid, RecordOf(product));
            return;
        }

        isRecoverySpent = source != RecoverySource.Menu;
        if (isRecoverySpent && product.TransactionId == "")
            Repurchase(product, callBack);
        else
            callBack(MarketMessage.Success, RecordOf(product));
    });

    protected override void Confirm(StoreProduct product)
    {
        isRecoverySpent = true;
        base.Confirm(product);
    }

    /// <summary>Buying a pending product again is how this store gives out the transaction id that its receipt lacks.</summary>
    private void Repurchase(StoreProduct product, PurchaseCallback callBack) =>
        Purchase(product.Id, MarketTracker.NoPaymentId, (code, purchase) =>
        {
            if (code == MarketMessage.Success)
                callBack(code, purchase);
        });
}
