using System.Text.Json.Nodes;

namespace Dave.Client;

/// <summary>A purchaser's answer. With <see cref="MarketMessage.Success"/> there is always a purchase.</summary>
public delegate void PurchaseCallback(MarketMessage code, MarketPurchase? purchase);

/// <summary>One paid purchase, whichever store it came from.</summary>
/// <param name="PurchaseToken">The store's proof: a purchase token, a transaction id or a payment key.</param>
public sealed record MarketPurchase(string PackageName, string OrderId, string ProductId, string PurchaseToken)
{
    /// <summary>The receipt that it was read from, if any.</summary>
    public JsonObject? Json { get; private init; }

    /// <summary>What the pack catalogue sells under its product id.</summary>
    /// <exception cref="KeyNotFoundException">The catalogue has no such pack.</exception>
    public DaveItem Item
    {
        get
        {
            var sku = ProductId.ToLowerInvariant();
            return ShopPacks.Instance.Packs.TryGetValue(sku, out var pack)
                ? new DaveItem(pack.ItemType, pack.ItemValue)
                : throw new KeyNotFoundException($"item {sku} not in packs");
        }
    }

    public static MarketPurchase FromJson(JsonObject json) =>
        new($"{json["packageName"]}", $"{json["orderId"]}", $"{json["productId"]}", $"{json["purchaseToken"]}") { Json = json };

    /// <summary>Leaves the token out, because this text may end up in a log.</summary>
    public override string ToString() => $"{ProductId} (order {OrderId})";
}
