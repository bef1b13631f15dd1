/*
 * Translates a store's own result code into the state and reason that the server is told.
 * UpdateTrackerResult passes code and market through ConvertToVelkoShopState, which settles
 * success and consumption itself and leaves other codes to FailReasonOf. Code and market are
 * matched together, because stores give one number different meanings: 1 is a cancellation for
 * Myket but a success for GPZarinpal.
 */
namespace Dave.Client;

// The states and reasons that the server hears, and how each store's own codes become them.
public static partial class MarketTracker
{
    public const int ShopStateSuccess = 0;
    public const int ShopStateStart = 1;
    public const int ShopStateFailed = 3;
    public const int ShopStateConsumed = 10;

    public const int ShopFailReasonPaymentFailed = 31;
    public const int ShopFailReasonCanceled = 32;
    public const int ShopFailReasonRequestFailed = 33;
    public const int ShopFailReasonPurchaseNotValid = 34;
    public const int ShopFailReasonTokenNotValid = 35;
    public const int ShopFailReasonConsumeFailed = 36;
    public const int ShopFailReasonBillingNotSupported = 37;
    public const int ShopFailReasonRefunded = 38;
    public const int ShopFailReasonUnknown = 39;

    /// <summary>The one code that all stores share.</summary>
    public const int CodeSuccess = 0;

    /// <summary>
    /// Success is 0 in any market. A code with no arm here becomes a failure, so a new non-failure
    /// code needs its own arm above the default. Myket's 1 gives (3, 32), while GPZarinpal's 10
    /// gives (0, 10): the state is success and the code survives as the reason.
    /// </summary>
    public static (int State, int Reason) ConvertToVelkoShopState(int code, MarketType market) => (market, code) switch
    {
        (_, CodeSuccess) => (ShopStateSuccess, 0),
        (MarketType.CafeBazaar or MarketType.Myket or MarketType.GooglePlay, ShopStateConsumed) => (ShopStateConsumed, code),
        (MarketType.GPZarinpal, ShopStateStart or ShopStateConsumed) => (ShopStateSuccess, code),
        _ => (ShopStateFailed, FailReasonOf(code, market)),
    };

    /// <summary>
    /// Reached from the default arm above, so 0 does not arrive here. A code that is unlisted for
    /// its market gives 39, even if another market knows it: 5 is a failed payment for GooglePlay
    /// but unknown for Myket.
    /// </summary>
    private static int FailReasonOf(int code, MarketType market) => (market, code) switch
    {
        (MarketType.CafeBazaar, -1) => ShopStateFailed,
        (MarketType.CafeBazaar, -2) or (MarketType.Myket, 1) or (MarketType.GooglePlay, 4) => ShopFailReasonCanceled,
        (MarketType.CafeBazaar or MarketType.GooglePlay, 3) => ShopFailReasonBillingNotSupported,
        (MarketType.Myket, 2) => ShopFailReasonRefunded,
        (MarketType.GooglePlay, 5) => ShopFailReasonPaymentFailed,

        // Where a store has no code for an event, its purchaser reports the reason itself.
        (MarketType.CafeBazaar, ShopFailReasonTokenNotValid) => code,
        (MarketType.Myket, ShopFailReasonBillingNotSupported) => code,
        (MarketType.GPZarinpal, ShopFailReasonRequestFailed or ShopFailReasonPurchaseNotValid) => code,
        _ => ShopFailReasonUnknown,
    };
}
