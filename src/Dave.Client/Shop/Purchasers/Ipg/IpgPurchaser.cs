/*
 * Takes a payment from the server's order through the gateway's page and back. Purchase gets an id
 * and a price from the server, and CorRequestPayment gets a key and a page from the gateway and
 * opens the page. When the game regains focus, CorQueryResult asks the gateway how the payment
 * ended and has the server confirm a success before the caller hears of it. The awaited payment
 * links the two halves. Init runs the same query and report for keys that the server still lists.
 */
namespace Dave.Client;

/// <summary>Sells through a web gateway in the browser, and asks for the result when the player comes back.</summary>
public sealed class IpgPurchaser : Purchaser
{
    private const string ServerErrorText = "serverErrorPlzContactSupport";

    /// <summary>The payment that the player is making in the browser.</summary>
    private (Order Order, string Key)? awaited;
    /// <summary>
    /// The latest query for a result. While it runs, a further return to the game starts no other.
    /// </summary>
    private Routine? query;

    public override bool ConsumesByToken => true;

    /// <summary>This store has no other recovery: the keys that an earlier run left open are looked at here.</summary>
    public override void Init() => Ask(IpgAction.GetPlayerPaymentKeys, new SfsObject(), reply =>
    {
        if (reply.GetBool("done"))
            StartRoutine(CorRecover(reply.GetArray("array").Select(row => row.GetString("paymentKey")).Where(key => key != "")));
    });

    public override void Purchase(string sku, int paymentId, PurchaseCallback callBack)
    {
        // Coming back to the game no longer asks about the previous payment. A query already
        // running for it goes on, since it holds its own order and key.
        awaited = null;
        Ask(IpgAction.GetPaymentId, new SfsObject().PutString("sku", sku), reply =>
        {
            // The gateway knows the payment by an id of the server's, not by the tracker's.
            var order = new Order(sku, reply.GetInt("paymentId"), callBack);
            if (reply.GetBool("done"))
                StartRoutine(CorRequestPayment(order, reply.GetInt("price")));
            else
                Fail(order, ServerErrorText);
        });
    }

    public override void Consume(string key) => Tell(IpgAction.ConsumePaymentKey, new SfsObject().PutString("paymentKey", key));

    protected override void OnEnable()
    {
        Game.Current.FocusChanged += OnFocusChanged;
        Game.Current.SuspendedChanged += OnSuspendedChanged;
    }

    protected override void OnDisable()
    {
        Game.Current.FocusChanged -= OnFocusChanged;
        Game.Current.SuspendedChanged -= OnSuspendedChanged;
    }

    private static void Tell(IpgAction action, SfsObject request) =>
        SfsManager.SendExtensionRequest(CMD.Ipg, request.PutEnum("action", action));

    private static void Ask(IpgAction action, SfsObject request, Action<SfsObject> onReply) =>
        SfsManager.QueueExtensionRequest(CMD.Ipg, request.PutEnum("action", action), onReply);

    /// <summary>
    /// The caller hears of the failure only through the popup's action, so the other ways of
    /// closing it are switched off.
    /// </summary>
    private static void Fail(Order order, string textKey) => DialogManager.Instance.ShowOkPopup(
        MultiLanguage.Get(textKey), () => order.CallBack(MarketMessage.FatalError, null),
        okBtn: MultiLanguage.Get("ok"), hideOnClickOverlay: false, hideOnBackButton: false);

    /// <summary>Tells the server of a successful payment. The purchase is null if the server does not agree.</summary>
    private static IEnumerator<Wait> CorReportResult(string key, GatewayPayment payment, Action<MarketPurchase?> onAnswer)
    {
        var request = new SfsObject()
            .PutString("PaymentKey", key)
            .PutString("CardPanHash", payment.CardPanHash ?? "")
            .PutString("RRN", payment.Rrn ?? "")
            .PutString("RefNum", payment.RefNum ?? "")
            .PutBool("Successful", payment.Successful);
        SfsObject? answer = null;
        Ask(IpgAction.SetPaymentResult, request, reply => answer = reply);
        // The reply arrives in a callback, so the routine waits for the local variable to be
        // filled before it reads it.
        yield return Wait.Until(() => answer is not null);
        onAnswer(answer?.GetBool("done") == true
            ? new MarketPurchase(Market.PackageName, $"{answer.GetInt("paymentId")}", answer.GetString("sku"), key)
            : null);
    }

    private static IEnumerator<Wait> CorRecover(IEnumerable<string> keys)
    {
        // Keys are handled one after another, and a paid one is reported to the server before the
        // next is queried. A key without a successful payment is passed over.
        foreach (var key in keys)
        {
            var call = IpgGateway.QueryResult(key);
            yield return Wait.For(call.Send());
            if (call.ReadJson<GatewayReply>()?.Payment is { Successful: true } payment)
                yield return Wait.For(CorReportResult(key, payment, Complete));
        }

        static void Complete(MarketPurchase? purchase)
        {
            if (purchase is not null)
                Market.Instance.CompleteAndAnnounce(purchase);
        }
    }

    /// <summary>
    /// Resuming counts as gaining focus: false for suspended becomes true for focus.
    /// </summary>
    private void OnSuspendedChanged(bool isSuspended) => OnFocusChanged(!isSuspended);

    private void OnFocusChanged(bool hasFocus)
    {
        // Resuming raises both events, and one query is enough.
        if (hasFocus && awaited is var (order, key) && query is not { IsRunning: true })
            query = StartRoutine(CorQueryResult(order, key));
    }

    private IEnumerator<Wait> CorRequestPayment(Order order, int price)
    {
        var call = IpgGateway.RequestPayment(order.PaymentId, price);
        yield return Wait.For(call.Send());

        var reply = call.ReadJson<GatewayReply>();
        if (reply is { Payment: null })
            yield break;

        // A reply that could not be read ends here, and so does a success with an empty key or a
        // refused link. PaymentLinks takes https from any host, but http only from this machine.
        if (reply?.Payment is not { PaymentKey: { Length: > 0 } key } payment
            || PaymentLinks.Accept(payment.PaymentLink) is not { } page)
        {
            Fail(order, ServerErrorText);
            yield break;
        }

        // Set before the page opens, because the return from the browser looks for it. The server
        // is told the key before the player leaves, too.
        awaited = (order, key);
        Tell(IpgAction.SetPaymentKey, new SfsObject().PutInt("paymentId", order.PaymentId).PutString("paymentKey", key));
        Links.Open(page.AbsoluteUri);
    }

    private IEnumerator<Wait> CorQueryResult(Order order, string key)
    {
        var call = IpgGateway.QueryResult(key);
        yield return Wait.For(call.Send());

        // Without a verdict the key stays, and the next return asks again.
        var reply = call.ReadJson<GatewayReply>();
        if (reply is { Payment: null })
            yield break;

        // A new purchase may have replaced the payment while this query ran. If key A was queried
        // and B is now awaited, B must stay.
        if (awaited?.Key == key)
            awaited = null;

        // An unreadable reply shows an error, and an unsuccessful payment answers FatalError
        // without a popup. A success without a server connection is passed on unconfirmed, with
        // the key standing in for the order id that the server would give. Otherwise the server's
        // answer decides.
        if (reply?.Payment is not { } payment)
            Fail(order, ServerErrorText);
        else if (!payment.Successful)
            order.CallBack(MarketMessage.FatalError, null);
        else if (!SfsManager.IsConnected)
            order.CallBack(MarketMessage.Success, new MarketPurchase(Market.PackageName, key, order.Sku, key));
        else
            yield return Wait.For(CorReportResult(key, payment, Answer));

        void Answer(MarketPurchase? purchase)
        {
            if (purchase is null)
                Fail(order, "paymentFailedPlzRetry");
            else
                order.CallBack(MarketMessage.Success, purchase);
        }
    }
}
