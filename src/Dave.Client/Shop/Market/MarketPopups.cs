namespace Dave.Client;

/// <summary>What the market and its purchasers tell the player.</summary>
public static class MarketPopups
{
    /// <summary>The server, or the store behind it, would not go through with a purchase.</summary>
    public static void Refused() => ShowError(MultiLanguage.Get("OperationCodeError"));

    public static void StoreMissing()
    {
        var key = Market.CurrentMarket switch
        {
            MarketType.GooglePlay => "plzInstallGooglePlay",
            MarketType.Myket => "plzInstallMyket",
            MarketType.CafeBazaar => "plzInstallBazaar",
            _ => null,
        };
        if (key is not null)
            ShowError(MultiLanguage.Get(key));
    }

    public static void ShowError(string message, string titleKey = "marketError") =>
        DialogManager.Instance.ShowOkPopup(message, title: MultiLanguage.Get(titleKey), okBtn: MultiLanguage.Get("ok"));

    /// <summary>Announces a purchase that has been completed, in the words for its kind.</summary>
    public static void Completed(DaveItem item, Action? onOk = null)
    {
        var key = item.Type switch
        {
            ItemType.battlepass => "passPurchased",
            ItemType.bundle or ItemType.offer => "BundlePurchaseCompleted",
            _ => "CoinPurchaseCompleted",
        };
        DialogManager.Instance.ShowOkPopup(MultiLanguage.Get($"{key}Message"), onOk, MultiLanguage.Get($"{key}Title"));
    }
}
