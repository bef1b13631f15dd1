namespace Dave.Protocol;

/// <summary>A payment page as the game's web view reads it, in place of HTML.</summary>
/// <param name="Message">What the page tells the view that shows it, if anything.</param>
public sealed record PaymentPage(string Sku, int Price, string Message)
{
    /// <summary>Asks the view to close.</summary>
    public const string CloseMessage = "close_webview_android_payment";

    /// <summary>The field that asks for this form of the page.</summary>
    public const string ViewField = "view";

    /// <summary>The posted field that settles the order: the name of an <see cref="OrderState"/>.</summary>
    public const string OutcomeField = "outcome";
}
