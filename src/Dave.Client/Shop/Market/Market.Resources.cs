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
        SendShopRequest(request, onLateReply: (code, data) =>
        {
            if (code == OperationCode.OperationDone)
                PurchaseDone(data, reportAs);
        },
        onReply: (code, data) =>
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

    /// <summary>
    /// Queues the request behind a waiting panel. The panel times out, but a later reply still counts: once the player has
    /// left the menu, <paramref name="onLateReply"/> applies what the server has done, without a screen to show it on.
    /// </summary>
    private void SendShopRequest(
        SfsObject request, Action<OperationCode, SfsObject> onLateReply, Action<OperationCode, SfsObject> onReply)
    {
        // A store may finish a purchase for a menu that has gone, and there is nobody to wait then.
        if (!IsDestroyed)
        {
            unansweredRequests++;
            DialogManager.Instance.OpenServerWait(ServerTimeout, () => DialogManager.Notice("ServerTimeoutPurchase"));
        }

        SfsManager.QueueExtensionRequest(CMD.Shop, request, ShopReply(this, onLateReply, onReply));
    }

    /// <summary>Static, so that the reply is not skipped with the menu that asked.</summary>
    private static Action<SfsObject> ShopReply(
        Market market, Action<OperationCode, SfsObject> onLateReply, Action<OperationCode, SfsObject> onReply) => reply =>
    {
        var (code, data) = (reply.GetEnum<OperationCode>("errorCode"), reply.GetObject("data"));
        if (market.IsDestroyed)
        {
            onLateReply(code, data);
            return;
        }

        if (--market.unansweredRequests == 0)
            DialogManager.Instance.CloseServerWait();
        onReply(code, data);
    };
}
