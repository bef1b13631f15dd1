namespace Dave.Protocol;

/// <summary>Where the web services lie. They share one port with the game's socket.</summary>
public static class WebPaths
{
    public const string Socket = "/game";
    public const string Lookup = "/WebServices/App.svc/GetServerList";
    public const string Coordinator = "/Coordinator/Coordinator.php";
    public const string CoordinatorExternal = "/Coordinator/CoordinatorExternal.php";
    public const string Region = "/Coordinator/CoordinatorSetRegion.php";
    public const string ReportNewDevice = "/WebServices/App.svc/ReportNewDevice";
    public const string PaymentRequest = "/WebServices/Core.svc/PaymentRequest";
    public const string PaymentGetResult = "/WebServices/Core.svc/PaymentGetResult";
    public const string PaymentPage = "/pay/page";
    public const string PaymentDone = "/pay/done";
    public const string CheckPayment = "/Market/CheckPayment.php";

    /// <summary>Followed by "/VERSION/" and the path of a file, or <see cref="ContentCatalogue.FileName"/>.</summary>
    public const string Content = "/content";
}
