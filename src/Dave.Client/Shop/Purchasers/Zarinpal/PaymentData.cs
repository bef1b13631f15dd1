namespace Dave.Client;

/// <summary>A Zarinpal payment as it is kept on the device, from when its page is issued until it is consumed.</summary>
public sealed record PaymentData(int PaymentId, string Sku, string Authority, string DaveItemType, int DaveItemValue)
{
    public MarketPurchase ToPurchase() => new(Market.PackageName, $"{PaymentId}", Sku, Authority);
}
