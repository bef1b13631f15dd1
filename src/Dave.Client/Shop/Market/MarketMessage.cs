namespace Dave.Client;

/// <summary>How a purchase or a recovery ended. From 100 to 108, the check-payment service's own numbers.</summary>
public enum MarketMessage
{
    Success = 0,
    Failed = 1,
    MarketNotInstalled = 2,
    TokenNotValid = 3,
    BillingNotSupported = 4,
    ConsumeFailed = 5,
    Validated = 100,
    PurchaseNotValid = 101,
    MarketNotValid = 102,
    ConnectionError = 103,
    PurchaseConsumed = 104,
    FatalError = 105,
    AccessTokenUnValid = 106,
    ApiPassWrong = 107,
    NoUnFinishedPackage = 108,
    RequestFailed = 300,
    Started = 500,
}
