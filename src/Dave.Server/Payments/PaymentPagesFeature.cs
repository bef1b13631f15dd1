/*
 * Serves the page on which an order is paid, cancelled or declined, under two paths that share one
 * handler. AddressOf builds the link that the payment features give out, with the order's token as
 * its key. Serve finds the order by that key, lets a post settle it while it is open, and answers
 * from the state that results: the form while it is open, the verdict afterwards. The order's
 * State in the ledger is all that it changes.
 */
using System.Net;
using System.Net.Mime;
using System.Text;

namespace Dave.Server;

/// <summary>The page on which an open order is settled: HTML for a browser, JSON for the game's web view.</summary>
public sealed class PaymentPagesFeature(GameServer server) : Feature(server)
{
    /// <summary>
    /// Kept apart from Html because a single brace there opens an interpolation. The value
    /// selectors match the outcome names that Form writes on its buttons, so both must change
    /// together.
    /// </summary>
    private const string Style = """
        body { margin: 0; min-height: 100vh; display: grid; place-items: center; color: #2b1a3d; text-align: center;
               font: 700 18px Vazirmatn, system-ui, sans-serif; background: radial-gradient(#4b3a86, #15102b); }
        main { width: min(400px, 80vw); padding: 12px 28px 28px; background: #fff4dd; border: 3px solid; border-radius: 28px;
               box-shadow: inset 0 -10px #c79a5e; }
        span { display: block; }
        button { width: 100%; margin: 6px 0; padding: 8px 8px 14px; font: inherit; color: white; cursor: pointer;
                 background: #2a7fe0; border: 3px solid #2b1a3d; border-radius: 16px; box-shadow: inset 0 -6px #0004; }
        [value=Purchased] { background: #379a25; }
        [value=Declined] { background: #e03c3c; }
        .note { padding: 10px; background: #ffe27a; border-radius: 14px; }
        """;

    /// <summary>
    /// Sets the buttons and their order, and also which outcomes a post may choose. The captions
    /// are text keys.
    /// </summary>
    private static readonly (OrderState Outcome, string Caption)[] Choices =
        [(OrderState.Purchased, "storePay"), (OrderState.Canceled, "storeCancel"), (OrderState.Declined, "storeDecline")];

    public static string AddressOf(StoreOrder order, Uri origin) =>
        new Uri(origin, $"{WebPaths.PaymentPage}?key={order.Token}").AbsoluteUri;

    public override void Start()
    {
        Server.Web.Map(WebPaths.PaymentPage, Serve);
        Server.Web.Map(WebPaths.PaymentDone, Serve);
    }

    /// <summary>
    /// A posted outcome that is not among Choices gives the enum's default, the state in which a
    /// new order starts, so the order stays open.
    /// </summary>
    private WebReply Serve(WebQuery query)
    {
        // The lookup also cancels an open order whose hour is over, so a late post changes nothing
        // and gets the verdict.
        if (Server.Get<LedgerFeature>().Find(query.Field("key")) is not { } order)
            return WebReply.Error(HttpStatusCode.NotFound);

        // Only a post settles an order, and only the first.
        if (query.Body.Length > 0 && order.State == OrderState.Open)
            order.State = Choices.FirstOrDefault(choice => $"{choice.Outcome}" == query.Field(PaymentPage.OutcomeField)).Outcome;

        return query.Field(PaymentPage.ViewField) == ""
            ? new WebReply(Encoding.UTF8.GetBytes(Html(order)), MediaTypeNames.Text.Html)
            : WebReply.Json(
                new PaymentPage(order.Sku, order.Price, order.State == OrderState.Open ? "" : PaymentPage.CloseMessage));
    }

    private string Html(StoreOrder order) => $"""
        <!doctype html>
        <meta charset="utf-8">
        <meta name="viewport" content="width=device-width">
        <title>{WebUtility.HtmlEncode(Server.Texts["storeSimulated"].En)}</title>
        <style>{Style}</style>
        <main>
        <h2>{Text($"shopPackTitle{Server.Get<ShopFeature>().FindPack(order.Sku)?.Id}")}</h2>
        <h1>{order.Price:N0}</h1>
        <p>{Text("IranMarketPriceName")}</p>
        <p class="note">{Text("storeNoRealMoney")}</p>
        {(order.State == OrderState.Open ? Form(order) : Verdict(order))}
        </main>
        """;

    /// <summary>
    /// The browser sends the pressed button's name and value as the body, which gives Serve the
    /// non-empty body that it requires, while the token travels in the address.
    /// </summary>
    private string Form(StoreOrder order)
    {
        var buttons = Choices.Select(choice =>
            $"""<button name="{PaymentPage.OutcomeField}" value="{choice.Outcome}">{Text(choice.Caption)}</button>""");
        return $"""<form method="post" action="{WebPaths.PaymentDone}?key={order.Token}">{string.Concat(buttons)}</form>""";
    }

    private string Verdict(StoreOrder order) =>
        $"<h3>{Text(order.State == OrderState.Purchased ? "storePagePaid" : "storePageUnpaid")}</h3>";

    /// <summary>The browser does not know the game's language, so the page speaks both.</summary>
    private string Text(string key) => $"""
        <span>{WebUtility.HtmlEncode(Server.Texts[key].En)}</span>
        <span dir="rtl">{WebUtility.HtmlEncode(Server.Texts[key].Fa)}</span>
        """;
}
