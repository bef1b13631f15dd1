namespace Dave.Client;

/// <summary>Tells the analytics services of a store purchase that the server has credited.</summary>
/// <param name="data">The "data" of the server's reply.</param>
internal sealed class RevenueReport(MarketPurchase purchase, SfsObject data)
{
    private const string ItemKind = "ShopPack";
    private const long RialsPerToman = 10;

    private readonly DaveItem granted = data.GetItem();
    private readonly int price = data.GetInt("price");

    public void Send(string cartType, Purchaser? purchaser)
    {
        // Boosters report these two themselves, with the screen that sold them.
        if (granted.Type != ItemType.booster)
            Analytics.PurchaseInShop(purchase.ProductId, price);

        SendRevenue(cartType, MetrixEvent.Purchase);
        purchaser?.GetProductDetailedPrice(SendAttribution, purchase.ProductId);
    }

    /// <summary>The shorter report of a pack that the packs page recovered.</summary>
    public void SendForPack() => SendRevenue("CoinPack", MetrixEvent.PackPurchase);

    private void SendRevenue(string cartType, MetrixEvent role)
    {
        var rials = price * RialsPerToman;
        Analytics.Resource(ResourceFlow.Source, $"{granted.Type}", granted.Value, ItemKind, purchase.ProductId);
        Analytics.Business("IRR", rials, ItemKind, purchase.ProductId, cartType);
        Analytics.MetrixRevenue(rials, purchase.PurchaseToken);
        Analytics.Metrix(role, ("price", rials), ($"{granted.Type}", granted.Value), ("sku", purchase.ProductId));
    }

    private void SendAttribution(DetailedPrice paid) => Analytics.AppsFlyer(
        "af_purchase", ("af_currency", paid.Currency), ("af_revenue", paid.Revenue), ("af_quantity", 1),
        ("af_content_type", granted.Type), ("af_content_id", granted.Value));
}
