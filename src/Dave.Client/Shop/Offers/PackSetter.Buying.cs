namespace Dave.Client;

// The market credits a pack; its card only presents the result.
public abstract partial class PackSetter
{
    private static string Referer => Scenes.Find<Home>() is { IsLive: true } ? "Home Page" : "Tournament Page";

    /// <summary>The button of a banner.</summary>
    protected void OpenPopup()
    {
        if (item is not null)
            PackPopupDialog.Current.ShowBundlePopup(item);
    }

    /// <summary>The button of a card in the pop-up.</summary>
    protected void BuyBtnClicked()
    {
        if (item is not { } wanted)
            return;

        if (!CanBuy(wanted))
            Announce("BundleCantBuy", PackPopupDialog.ClosePopup);
        else if (wanted.UsesSku() && wanted.GetSku() is { } sku)
            Market.Instance.BuyWithSku(sku, wanted, $"{wanted.Type}Popup", _ => OnPaidInStore(wanted, sku));
        else
            Market.Instance.BuyWithResource(wanted, () => OnPurchased(wanted));
    }

    private static bool CanBuy(DaveItem wanted) => wanted.Type switch
    {
        ItemType.offer => Offers.GetOffer(wanted.Value).ShouldShow,
        ItemType.bundle => Bundles.GetBundle(wanted.Value).ShouldShow,
        ItemType.booster => Boosters.GetBooster(wanted.Value, out var booster) && booster.IsActive,
        _ => false,
    };

    private static void OnPaidInStore(DaveItem bought, string sku)
    {
        if (bought.Type == ItemType.booster)
            Analytics.PurchaseBooster(Referer, sku, bought.GetPrice()?.Value ?? 0);
        OnPurchased(bought);
    }

    private static void OnPurchased(DaveItem bought)
    {
        // The booster runs from now, even if the player waves the reward page away.
        if (bought.Type == ItemType.booster)
            BoosterManager.RaiseReward();
        Announce("BundlePurchaseCompleted", () => ClosePopupWithReward(bought));
    }

    private static void ClosePopupWithReward(DaveItem bought)
    {
        PackPopupDialog.ClosePopup();

        // The pop-up that leads here outlives a menu that has lost its connection.
        Scenes.Find<RewardPage>()?.HandleRewardDialog(bought);
    }

    private static void Announce(string key, Action onOk) =>
        DialogManager.Instance.ShowOkPopup(MultiLanguage.Get($"{key}Message"), onOk, MultiLanguage.Get($"{key}Title"));
}
