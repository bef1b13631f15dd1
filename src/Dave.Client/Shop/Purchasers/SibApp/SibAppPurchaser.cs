/*
 * Sends a purchase out through a SibApp link and waits for the purchase id to come back as an
 * event. The phone panel comes first, and only a player with a number gets as far as an order. The
 * current order ties the returning id to its caller. Recovery goes through the game server
 * instead, which is asked by phone number.
 */
namespace Dave.Client;

/// <summary>Sells through SibApp, which knows its customers by their phone number and has nothing to consume.</summary>
public sealed class SibAppPurchaser : Purchaser
{
    private readonly SibAppVerifyPhoneNumber phonePanel = new();
    private Order? current;

    /// <summary>
    /// The link helper must be among the nodes, because SibApp starts no purchase until the helper
    /// has set its Instance.
    /// </summary>
    public SibAppPurchaser() => Node.Add(phonePanel, new SibAppDeepLinkHelper());

    public override bool ConsumesByToken => true;

    /// <summary>The pack that SibApp sells under a package id.</summary>
    public static ShopPackData? FindPack(string packageId) =>
        ShopPacks.Instance.Packs.Values.FirstOrDefault(pack => pack.SibAppId != "" && pack.SibAppId == packageId);

    public override void Purchase(string sku, int paymentId, PurchaseCallback callBack) => phonePanel.CheckPhoneNumber(() =>
    {
        // Set before the link is opened, since OnCallback ignores an id that returns without an
        // order.
        current = new Order(sku, paymentId, callBack);
        SibApp.PurchasePackage(ShopPacks.Instance.Packs[sku].SibAppId, extraPayload: $"{paymentId}");
    });

    public override void Consume(string key) { }

    public override void HasUnConsumedItem(PurchaseCallback callBack, RecoverySource source)
    {
        if (PlayerData.PhoneNumber.Length == 0)
        {
            callBack(MarketMessage.Failed, null);
            return;
        }

        var request = new SfsObject().PutString("phone", PlayerData.PhoneNumber);
        SfsManager.QueueExtensionRequest(CMD.SipAppCheckUnConsumed, request, reply =>
        {
            // Rows whose package id matches no pack become null and are skipped, so the first
            // known pack is the one recovered.
            var purchase = reply.GetArray("purchases").Select(RecordOf).FirstOrDefault(found => found is not null);
            // The reply may arrive after this purchaser has been destroyed, and is then dropped.
            if (purchase is not null && !IsDestroyed)
                callBack(MarketMessage.Success, purchase);
        });
    }

    public override void GetProductPrice(Action<string> onComplete, string sku) =>
        onComplete(TomanPrices.Format(CataloguePrice(sku)));

    protected override void OnEnable() => SibApp.OnPurchaseSucceeded += OnCallback;

    protected override void OnDisable() => SibApp.OnPurchaseSucceeded -= OnCallback;

    private static MarketPurchase? RecordOf(SfsObject row) => FindPack(row.GetString("packageId")) is { } pack
        ? new MarketPurchase(row.GetString("packageName"), pack.SibAppId, pack.SKU, row.GetString("purchaseId"))
        : null;

    private void OnCallback(object sender, string purchaseToken)
    {
        if (current is not { } order)
            return;

        // Cleared first, so a second return for the same order finds none and is ignored.
        current = null;
        order.CallBack(
            MarketMessage.Success, new MarketPurchase(Market.PackageName, $"{order.PaymentId}", order.Sku, purchaseToken));
    }
}
