namespace Dave.Client;

// Purchases for real money. One is consumed only after the server has credited it, so recovery finds whatever was cut short.
public sealed partial class Market
{
    private const float PaymentIdWait = 2f;
    private const float RewardPageDelay = 0.5f;

    private int currentPaymentId = MarketTracker.NoPaymentId;
    private int attempts;

    /// <summary>Buys a store product and credits it, except coins and gems: the caller credits those, with its effect.</summary>
    /// <param name="cartType">Where the purchase started, for the revenue report: "bundlePopup", "passPopup".</param>
    /// <param name="onComplete">Runs only once the server has accepted the purchase.</param>
    public void BuyWithSku(string sku, DaveItem item, string cartType, Action<PurchaseOutcome>? onComplete = null)
    {
        if (!IsMarketInstalled())
        {
            MarketPopups.StoreMissing();
            return;
        }

        if (purchaser is null)
        {
            MarketPopups.Refused();
            return;
        }

        // On a slow line, the id of an earlier purchase may still be on its way.
        int attempt = ++attempts;
        currentPaymentId = MarketTracker.NoPaymentId;
        MarketTracker.CreateTracker(sku, id => currentPaymentId = attempt == attempts ? id : currentPaymentId);
        StartRoutine(CorPurchase(purchaser, sku, (code, purchase) =>
        {
            if (code != MarketMessage.Success || purchase is null)
                return;

            MarketTracker.UpdateTrackerResult(
                currentPaymentId, sku, MarketTracker.CodeSuccess, CurrentMarket, purchase.PurchaseToken);
            CompletePurchase(purchase, item, cartType, onComplete);
        }));
    }

    /// <summary>Completes a purchase that was found unconsumed, and credits all of it, coins and gems too.</summary>
    public void CompleteUnCompletePurchase(MarketPurchase purchase, Action<PurchaseOutcome>? onComplete = null)
    {
        var item = purchase.Item;
        CompletePurchase(purchase, item, cartType: "", outcome =>
        {
            if (outcome == PurchaseOutcome.Credited && IsLeftToCaller(item))
                PlayerData.AddReward(item);
            onComplete?.Invoke(outcome);
        });
    }

    /// <summary>Completes a recovered purchase and, if that credited it, tells the player and shows the goods.</summary>
    public void CompleteAndAnnounce(MarketPurchase purchase) => CompleteUnCompletePurchase(purchase, outcome =>
    {
        if (outcome == PurchaseOutcome.Credited)
            MarketPopups.Completed(
                purchase.Item, () => After(RewardPageDelay, () => RewardPage.Instance.HandleRewardDialog(purchase.Item)));
    });

    /// <summary>Completes a pack that the packs page found unconsumed, and that it will credit. A refusal is silent.</summary>
    public void CompletePackPurchase(MarketPurchase purchase, Action<DaveItem> onCredited) =>
        Redeem(purchase, StoreRequest(purchase, purchase.Item), CreditUnseen(purchase.Item), (code, data) =>
        {
            if (code != OperationCode.OperationDone)
                return;

            onCredited(data.GetItem());
            new RevenueReport(purchase, data).SendForPack();
        });

    private static bool IsLeftToCaller(DaveItem item) => item.Type is ItemType.coin or ItemType.gem;

    private static SfsObject StoreRequest(MarketPurchase purchase, DaveItem item) => ShopRequest(BuyType.Market, item)
        .PutString("sku", purchase.ProductId)
        .PutEnum("market", CurrentMarket)
        .PutString("token", purchase.PurchaseToken);

    private static void GrantFirstPurchaseBonus()
    {
        PurchaseBonusData.Instance.isAvailable = false;
        PurchaseBonusData.Instance.SetPurchaseDone();
        MenuActions.OnFirstPurchaseComplete.Raise();
    }

    private IEnumerator<Wait> CorPurchase(Purchaser store, string sku, PurchaseCallback callBack)
    {
        var deadline = Time.Now + PaymentIdWait;
        DialogManager.Instance.OpenWaiting();
        yield return Wait.Until(() => currentPaymentId != MarketTracker.NoPaymentId || Time.Now >= deadline);
        DialogManager.Instance.CloseWaiting();
        store.Purchase(sku, currentPaymentId, callBack);
    }

    /// <summary>What the server credits after the menu has gone is credited whole, coins and gems too.</summary>
    private static Action<OperationCode, SfsObject> CreditUnseen(DaveItem item) => (code, data) =>
    {
        if (code == OperationCode.OperationDone)
            PlayerData.AddReward(item);
        if (data.GetByte("ftpStatus") == 1)
            GrantFirstPurchaseBonus();
    };

    private void CompletePurchase(MarketPurchase purchase, DaveItem item, string cartType, Action<PurchaseOutcome>? onComplete) =>
        Redeem(purchase, StoreRequest(purchase, item).PutInt("paymentId", currentPaymentId), CreditUnseen(item), (code, data) =>
        {
            switch (code)
            {
                case OperationCode.OperationDone:
                    currentPaymentId = MarketTracker.NoPaymentId;

                    // Raised, so that a fault in the caller cannot keep the goods from the player.
                    onComplete.Raise(PurchaseOutcome.Credited);
                    if (!IsLeftToCaller(item))
                        PlayerData.AddReward(item);
                    new RevenueReport(purchase, data).Send(cartType, purchaser);
                    break;
                case OperationCode.Duplicate:
                    onComplete.Raise(PurchaseOutcome.Duplicate);
                    break;
                default:
                    MarketPopups.Refused();
                    break;
            }
        });

    /// <summary>
    /// Hands the store's proof to the server, and consumes the purchase once that has credited it. A purchase whose reply
    /// comes after the menu has gone stays unconsumed, and the next check finds it already credited.
    /// </summary>
    private void Redeem(
        MarketPurchase purchase, SfsObject request, Action<OperationCode, SfsObject> onLateReply,
        Action<OperationCode, SfsObject> onReply) =>
        SendShopRequest(request, onLateReply, (code, data) =>
        {
            Log.Info($"{code} Error code");
            if (code is OperationCode.OperationDone or OperationCode.Duplicate)
                Consume(purchase);
            if (data.GetByte("ftpStatus") == 1)
                GrantFirstPurchaseBonus();
            onReply(code, data);
        });

    private void Consume(MarketPurchase purchase)
    {
        Prefs.SetString(UnfinishedPurchaseKey, "");
        purchaser?.Consume(purchaser.ConsumesByToken ? purchase.PurchaseToken : purchase.ProductId);
    }
}
