namespace Dave.Client;

/// <summary>The one entry point for purchases. It lives in the menu, and reaches the store through a purchaser.</summary>
public sealed partial class Market : Component
{
    /// <summary>The preference in which a purchaser may keep its unfinished purchase. Consuming empties it.</summary>
    public const string UnfinishedPurchaseKey = "Tamblor_Market_UnFinishedShopPack";

    private static Market? instance;

    private Purchaser? purchaser;

    public Market() => this.Fill();

    public static Market Instance => instance ?? throw new InvalidOperationException("The market exists only in the menu.");

    public static MarketType CurrentMarket => SfsManager.CurrentMarket;

    public static string PackageName => GameValues.MarketPackageName;

    public static string ApiPass => GameValues.MarketApiPass;

    public static string CheckPaymentUrl => GameValues.MarketCheckPaymentUrl;

    public static string ValidatorUrl => SfsManager.WebAddress(CheckPaymentUrl);

    /// <summary>Null outside the menu.</summary>
    public static Market? GetInstance() => instance;

    /// <summary>Whether the store can be used on this device. Only some stores need an app or a service of their own.</summary>
    public static bool IsMarketInstalled() =>
        CurrentMarket is not (MarketType.CafeBazaar or MarketType.IranApps or MarketType.Myket or MarketType.GooglePlay)
        || SimulatedStore.Settings.Installed;

    /// <summary>Asks for the price to show for a store product. It arrives at once, later, or never.</summary>
    public void SetProductPrice(string sku, Action<string> onComplete) => purchaser?.GetProductPrice(Deliver(onComplete), sku);

    /// <summary>Looks for purchases that were paid but never completed. With none, the callback may never run.</summary>
    public void HasUnConsumedItem(PurchaseCallback callBack, RecoverySource source) =>
        purchaser?.HasUnConsumedItem(callBack, source);

    public void OpenScorePanel() => purchaser?.OpenScorePanel();

    protected override void OnCreate()
    {
        instance = this;
        if (ApiPass.Length == 0)
            Log.Warning("Market : ApiPass is not set in GameValues");
        else if (CheckPaymentUrl.Length == 0)
            Log.Warning("Market : CheckPaymentUrl not set in GameValues");
        else
            this.Add(purchaser = CreatePurchaser()?.Fill());
    }

    protected override void OnStart()
    {
        purchaser?.Init();
        MarketTracker.InitializeTrackerDictionary();
    }

    protected override void OnDestroy()
    {
        purchaser?.Finish();
        if (unansweredRequests > 0)
            DialogManager.Instance.CloseServerWait();
        if (instance == this)
            instance = null;
    }

    /// <summary>A price may take seconds, and the card that asked for it may be gone by then.</summary>
    private static Action<string> Deliver(Action<string> onComplete) => price =>
    {
        if (!CallbackOwner.IsGone(onComplete))
            onComplete(price);
    };

    private static Purchaser? CreatePurchaser() => CurrentMarket switch
    {
        MarketType.CafeBazaar => new BazaarPurchaser2(),
        MarketType.Myket => new MyketPurchaser(),
        MarketType.IPG => new IpgPurchaser(),
        MarketType.GooglePlay => new GooglePlayPurchaser(),
        MarketType.SibApp => new SibAppPurchaser(),
        MarketType.AppStore => new AppStorePurchaser(),
        MarketType.GPZarinpal => new ZarinpalPurchaser(),
        _ => null,
    };
}
