using System.Text.Json.Nodes;

namespace Dave.Client;

/// <summary>The gateway's answer to either of its operations.</summary>
internal sealed record GatewayReply(GatewayStatus? Status, GatewayPayment? Parameters)
{
    /// <summary>Null unless the operation succeeded.</summary>
    public GatewayPayment? Payment => Status?.Code == GatewayCodes.Success ? Parameters : null;
}

/// <summary>One of <see cref="GatewayCodes"/>.</summary>
internal sealed record GatewayStatus(string? Code);

/// <summary>A payment as the gateway describes it. Each operation fills only some of it.</summary>
internal sealed record GatewayPayment(
    string? PaymentKey, string? PaymentLink, string? CardPanHash, string? Rrn, string? RefNum, bool Successful);

/// <summary>The two web calls of the payment gateway.</summary>
internal static class IpgGateway
{
    private static string UrlGetPaymentUrl => AddressOf(WebPaths.PaymentRequest);

    private static string UrlGetPaymentResult => AddressOf(WebPaths.PaymentGetResult);

    public static WebCall RequestPayment(int paymentId, int price) => Post(UrlGetPaymentUrl, new JsonObject
    {
        ["MobileNumber"] = PlayerData.PhoneNumber,
        ["Amount"] = price,
        ["PaymentTypeName"] = "Purchase",
        ["GatewayID"] = GameValues.IpgPaymentGateWay,
        ["SaleKey"] = paymentId,
        ["CallBackUrl"] = GameValues.IpgCallBackUrl,
    });

    public static WebCall QueryResult(string paymentKey) =>
        Post(UrlGetPaymentResult, new JsonObject { ["PaymentKey"] = paymentKey });

    private static string AddressOf(string path) =>
        SimulatedStore.Settings.Gateway is { } gateway ? new Uri(gateway, path).AbsoluteUri : SfsManager.WebAddress(path);

    private static WebCall Post(string address, JsonObject parameters) => WebCall.PostJson(address, new JsonObject
    {
        ["Identity"] = new JsonObject { ["JsonWebToken"] = GameValues.IpgJsonWebToken },
        ["Parameters"] = parameters,
    });
}
