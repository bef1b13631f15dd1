namespace Dave.Client;

// Purchases for coins and gems, and the request that all purchases share.
public sealed partial class Market
{
    private const float ServerTimeout = 20f;

    private int unansweredRequests;

    /// <summary>Buys an item for its price in coins or gems. It is credited and paid for before the callback runs.</summary>
    /// <param name="reportAs">The item's kind in the analytics event, where that is not the name of its type.</param>
    public void BuyWithResource(DaveItem daveItem, Action? onSuccess = null, string? reportAs = null)
    {
        var request = ShopRequest(BuyType.Resource, daveItem)
            .PutEnum("currencyType", daveItem.Type == ItemType.booster ? ItemType.gem : ItemType.coin);
        SendShopRequest(request, (code, data) =>
        {
            switch (code)
            {
                case OperationCode.OperationDone:
                    PurchaseDone(data, reportAs);
                    onSuccess?.Invoke();
                    break;
                case OperationCode.NoCoin:
                    DialogManager.Notice("noCoin");
                    break;
                case OperationCode.NoGem:
                    DialogManager.Notice("noGem");
                    break;
            }
        });
    }

    private static void PurchaseDone(SfsObject data, string? reportAs)
    {
        var item = data.GetItem();
        PlayerData.AddReward(item);
        PlayerData.ChangeCoin(
            data.GetEnum<ItemType>("currencyType"), data.GetInt("changedCoin"), updateTopMenu: true, instantUpdate: true);
        Analytics.Design($"Shop:Purchase:{reportAs ?? item.Type.ToString()}:{item.Value}");
    }

    private static SfsObject ShopRequest(BuyType buyType, DaveItem item) =>
        new SfsObject().PutEnum("buyType", buyType).PutEnum("itemType", item.Type).PutInt("itemValue", item.Value);

    /// <summary>Queues the request behind a waiting panel. The panel times out, but a later reply still counts.</summary>
    private void SendShopRequest(SfsObject request, Action<OperationCode, SfsObject> onReply)
    {
        unansweredRequests++;
        DialogManager.Instance.OpenServerWait(ServerTimeout, () => DialogManager.Notice("ServerTimeoutPurchase"));
        SfsManager.QueueExtensionRequest(CMD.Shop, request, reply =>
        {
            if (--unansweredRequests == 0)
                DialogManager.Instance.CloseServerWait();
            onReply(reply.GetEnum<OperationCode>("errorCode"), reply.GetObject("data"));
        });
    }
}
