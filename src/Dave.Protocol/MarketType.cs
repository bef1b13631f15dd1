namespace Dave.Protocol;

/// <summary>The store that a build is published for. It travels by name.</summary>
public enum MarketType
{
    CafeBazaar = 0,
    IranApps = 1,
    Myket = 2,
    IPG = 3,
    GooglePlay = 4,
    SibApp = 5,
    AppStore = 6,
    GPZarinpal = 7,
}
