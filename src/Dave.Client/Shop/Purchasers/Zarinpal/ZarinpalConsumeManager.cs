namespace Dave.Client;

/// <summary>Completes an unfinished payment at once, for a screen that will not send the player to the shop for it.</summary>
public static class ZarinpalConsumeManager
{
    public static void CheckToConsumeUnConsumedItem() => Market.Instance.HasUnConsumedItem(
        (code, purchase) =>
        {
            if (code == MarketMessage.Success && purchase is not null && Market.GetInstance() is { } market)
                market.CompleteAndAnnounce(purchase);
        },
        RecoverySource.ShopPage);
}
