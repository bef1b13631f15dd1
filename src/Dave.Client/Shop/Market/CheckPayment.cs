/*
 * Posts a purchase's token and product id to the validator address as a form, and turns the answer
 * into one MarketMessage for the callback. The work runs as a routine, so ValidatePurchase returns
 * before the result is known.
 */
namespace Dave.Client;

/// <summary>Asks the check-payment web service about a purchase. Buying relies on the game server instead.</summary>
public sealed class CheckPayment : Component
{
    public void ValidatePurchase(string token, string sku, Action<MarketMessage> callBack) =>
        StartRoutine(CorValidate(token, sku, callBack));

    private static IEnumerator<Wait> CorValidate(string token, string sku, Action<MarketMessage> callBack)
    {
        var call = WebCall.PostForm(
            Market.ValidatorUrl,
            ("api_pass", Market.ApiPass),
            ("packageName", Market.PackageName),
            ("token", token),
            ("productId", sku),
            ("market", $"{Market.CurrentMarket}"));
        yield return Wait.For(call.Send());

        if (call.ReadJson<Verdict>() is { } verdict)
        {
            // Success wins over any message in the reply. A refusal without a message becomes
            // PurchaseNotValid, while a reply that yields no verdict ends below as RequestFailed.
            callBack(verdict.Success ? MarketMessage.Validated : verdict.Message ?? MarketMessage.PurchaseNotValid);
            yield break;
        }

        Log.Warning($"WWW Error: {call.Error}");
        callBack(MarketMessage.RequestFailed);
    }

    private sealed record Verdict(bool Success, MarketMessage? Message);
}
