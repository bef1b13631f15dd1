using System.Text;

namespace Dave.Client;

/// <summary>Takes a purchase link to the simulated store, in place of the SibApp app, and announces the return from it.</summary>
public sealed class SibAppDeepLinkHelper : Component
{
    private readonly SimulatedStore store = new(MarketType.SibApp);

    public SibAppDeepLinkHelper() => this.Fill().Add(store);

    /// <summary>With the id of a purchase that was paid. SibApp says nothing of the others.</summary>
    public static event Action<object, string>? OnPurchaseDone;

    public static SibAppDeepLinkHelper? Instance { get; private set; }

    /// <exception cref="SibAppException">The link names no package that is sold.</exception>
    public void Open(Uri link)
    {
        SibAppUtil.ParseQueryString(link.Query, Encoding.UTF8, out var fields);
        var pack = SibAppPurchaser.FindPack(fields["package"] ?? "") ?? throw new SibAppException($"{link} names no package.");
        store.Buy(pack.SKU, StorePrices.InTomans(pack.SKU), (_, receipt) =>
        {
            if (receipt is not null)
                OnPurchaseDone.Raise(this, receipt.Token);
        });
    }

    protected override void OnEnable()
    {
        Instance = this;
        OnPurchaseDone += SibApp.OnPurchaseDone;
    }

    protected override void OnDisable()
    {
        Instance = null;
        OnPurchaseDone -= SibApp.OnPurchaseDone;
    }
}
