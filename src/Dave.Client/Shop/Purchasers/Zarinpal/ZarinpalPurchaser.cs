namespace Dave.Client;

/// <summary>Sells through Zarinpal's page in a web view. The game's server is asked whether it was paid.</summary>
public sealed class ZarinpalPurchaser : Purchaser
{
    private readonly WebviewHelper webviewHelper = new();
    private readonly ZarinpalVerifier verifier = new();

    /// <summary>Who hears of the stored payment when the player asks for its check.</summary>
    private PurchaseCallback? callBack;
    private PaymentData? verified;
    private bool isRequesting;
    private bool isClosedUnpaid;

    public ZarinpalPurchaser()
    {
        Node.Add(verifier, webviewHelper);
        webviewHelper.OnFinishPayment += CheckPayment;
        verifier.OnCheckPayment += CheckPayment;
        verifier.OnVerifyPayment += CheckPayment;
        verifier.OnDismissed += ForgetIfClosedUnpaid;
    }

    /// <summary>The stored payment, if there is one. Consuming a purchase empties it.</summary>
    public static PaymentData? PayData => JsonPrefs.Get<PaymentData>(Market.UnfinishedPurchaseKey);

    public override void Purchase(string sku, int paymentId, PurchaseCallback callBack)
    {
        if (isRequesting)
            return;

        isRequesting = true;
        var order = new Order(sku, paymentId, callBack);
        if (PayData is not { } earlier)
        {
            RequestNewPayment(order);
            return;
        }

        // There is room for one record, so the earlier payment gives way only when it is known to be unpaid.
        AskState(earlier, state =>
        {
            if (state is not (null or OrderState.Purchased))
            {
                RequestNewPayment(order);
                return;
            }

            isRequesting = false;
            if (state is null)
                MarketPopups.Refused();
            else
                VerifyPayment(earlier, (_, _) => Market.Instance.CompleteAndAnnounce(earlier.ToPurchase()));
        });
    }

    public override void Consume(string key)
    {
        if (verified is { } payment)
            Report(payment.PaymentId, payment.Sku, MarketTracker.ShopStateConsumed, payment.Authority);
    }

    public override void HasUnConsumedItem(PurchaseCallback callBack, RecoverySource source)
    {
        // A payment whose page is still open is the running purchase's to finish. One that the verifier shows has been
        // looked for already, by another page of the shop, and the verifier has its own button to look again.
        if (PayData is null || webviewHelper.IsOpen || verifier.IsOpen)
            return;

        this.callBack = callBack;
        verifier.Show(true);
        CheckPayment();
    }

    public override void GetProductPrice(Action<string> onComplete, string sku) =>
        onComplete(TomanPrices.Format(CataloguePrice(sku)));

    private static void Report(int paymentId, string sku, int code, string authority) =>
        MarketTracker.UpdateTrackerResult(paymentId, sku, code, MarketType.GPZarinpal, authority);

    /// <param name="onReply">Gets the reply's "data", or null for a refusal.</param>
    private void Ask(ZarinpalMethodType method, SfsObject request, Action<SfsObject?> onReply)
    {
        DialogManager.Instance.OpenWaiting();
        SfsManager.QueueExtensionRequest(CMD.Zarinpal, request.PutEnum("methodType", method), reply =>
        {
            DialogManager.Instance.CloseWaiting();
            var code = reply.GetEnum<OperationCode>("errorCode");
            Log.Info($"{code} Error code");
            if (!IsDestroyed)
                onReply(code == OperationCode.OperationDone ? reply.GetObject("data") : null);
        });
    }

    private void AskState(PaymentData payment, Action<OrderState?> onState) => Ask(
        ZarinpalMethodType.CheckPayment,
        new SfsObject().PutInt("paymentId", payment.PaymentId).PutString("sku", payment.Sku)
            .PutString("authority", payment.Authority),
        data => onState(Enum.TryParse(data?.GetString("state"), out OrderState state) ? state : null));

    private void RequestNewPayment(Order order)
    {
        var request = new SfsObject()
            .PutString("sku", order.Sku)
            .PutString("description", $"{PlayerData.DbId}")
            .PutString("email", "")
            .PutString("mobile", PlayerData.PhoneNumber is { Length: > 0 } phone ? phone : "0")
            .PutBool("isAndroid", true);
        Ask(ZarinpalMethodType.RequestNewPayment, request, data =>
        {
            isRequesting = false;
            verifier.Show(true);
            if (data is null)
                MarketPopups.Refused();
            else
                OpenPage(order, data.GetString("authority"), PaymentLinks.Accept(data.GetString("paymentUrl")));
        });
    }

    private void OpenPage(Order order, string authority, Uri? page)
    {
        if (authority.Length == 0 || page is null)
        {
            Report(order.PaymentId, order.Sku, MarketTracker.ShopFailReasonRequestFailed, authority);
            return;
        }

        Report(order.PaymentId, order.Sku, MarketTracker.ShopStateStart, authority);
        var item = new MarketPurchase(Market.PackageName, $"{order.PaymentId}", order.Sku, authority).Item;
        JsonPrefs.Set(
            Market.UnfinishedPurchaseKey, new PaymentData(order.PaymentId, order.Sku, authority, $"{item.Type}", item.Value));
        (callBack, isClosedUnpaid) = (order.CallBack, false);
        webviewHelper.Request(page);
    }

    private void CheckPayment()
    {
        if (PayData is not { } payment || callBack is not { } asker)
        {
            verifier.Show(false);
            return;
        }

        AskState(payment, state =>
        {
            isClosedUnpaid = state is OrderState.Canceled or OrderState.Declined;
            if (state == OrderState.Purchased)
            {
                VerifyPayment(payment, asker);
                return;
            }

            verifier.Show(true);
            MarketPopups.Refused();
        });
    }

    /// <summary>The record stays until the purchase is consumed, because the server may yet refuse it or go unheard.</summary>
    private void VerifyPayment(PaymentData payment, PurchaseCallback asker)
    {
        verified = payment;
        verifier.Show(false);
        asker(MarketMessage.Success, payment.ToPurchase());
    }

    /// <summary>A payment that can never be paid need not be asked about at every start.</summary>
    private void ForgetIfClosedUnpaid()
    {
        if (isClosedUnpaid)
            Prefs.SetString(Market.UnfinishedPurchaseKey, "");
    }
}
