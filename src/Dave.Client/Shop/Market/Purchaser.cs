namespace Dave.Client;

/// <summary>A price for revenue reports: an ISO currency code, and an amount in decimal.</summary>
public sealed record DetailedPrice(string Currency, string Revenue);

/// <summary>What <see cref="Market"/> asks of a store. Each store has its own subclass.</summary>
public abstract class Purchaser : Component
{
    /// <summary>Whether <see cref="Consume"/> takes the purchase token rather than the product id.</summary>
    public virtual bool ConsumesByToken => false;

    /// <summary>The store's billing service is connected and usable.</summary>
    protected bool BillingSupported { get; set; }

    protected static IEnumerable<string> AllSkus => ShopPacks.Instance.Packs.Keys;

    public virtual void Init() { }

    public virtual void Finish() { }

    /// <param name="paymentId">The tracker's id for this purchase, or <see cref="MarketTracker.NoPaymentId"/>.</param>
    public abstract void Purchase(string sku, int paymentId, PurchaseCallback callBack);

    /// <summary>Tells the store that the purchase has been delivered.</summary>
    public abstract void Consume(string key);

    /// <summary>Reports purchases that were paid but never consumed. With none, some stores stay silent.</summary>
    public virtual void HasUnConsumedItem(PurchaseCallback callBack, RecoverySource source) { }

    /// <summary>Opens the store's rating screen, if it has one.</summary>
    public virtual void OpenScorePanel() { }

    /// <summary>Delivers a price to show: at once, later, or never if the store does not answer.</summary>
    public virtual void GetProductPrice(Action<string> onComplete, string sku) => onComplete(StorePrices.InTomans(sku));

    public virtual void GetProductDetailedPrice(Action<DetailedPrice> onComplete, string sku) =>
        onComplete(new DetailedPrice("IRR", CataloguePrice(sku)));

    protected static string CataloguePrice(string sku) => $"{ShopPacks.Instance.Packs[sku].Price}";
}
