namespace Dave.Client;

/// <summary>
/// The store behind every store's adapter. No real money moves. Its ledger lies with the server, so that it survives
/// restarts and can be checked there, wherever the server runs.
/// </summary>
public sealed class SimulatedStore : Component
{
    private readonly MarketType market;
    private readonly StoreSheet sheet;

    public SimulatedStore(MarketType market)
    {
        this.market = market;
        this.Fill().Add(sheet = new StoreSheet(market));
    }

    public static StoreSettings Settings => Platform.Settings.Get<StoreSettings>();

    /// <summary>Answers, never at once, whether billing can be used.</summary>
    public void Connect(Action<bool> onDone) => After(0, () => onDone(Settings.Billing));

    /// <summary>Shows the payment sheet. The receipt comes with <see cref="StoreResult.Paid"/> only.</summary>
    public void Buy(string sku, string price, Action<StoreResult, StoreReceipt?> onDone) => sheet.Show(sku, price, choice =>
    {
        if (choice is PaymentChoice.Cancel or PaymentChoice.Decline)
            onDone(choice == PaymentChoice.Cancel ? StoreResult.Canceled : StoreResult.Declined, null);
        else
            Pay(sku, deliver: choice == PaymentChoice.Pay, onDone);
    });

    /// <param name="onDone">Gets null when the ledger could not be read.</param>
    public void ListUnconsumed(Action<IReadOnlyList<StoreReceipt>?> onDone) =>
        Ask(StoreAction.ListUnconsumed, new SfsObject(), (code, reply) =>
            onDone(code == OperationCode.OperationDone ? [.. reply.GetArray("receipts").Select(ReadReceipt)] : null));

    public void Consume(string token) => Ask(StoreAction.Consume, new SfsObject().PutString("token", token), (_, _) => { });

    private static StoreReceipt ReadReceipt(SfsObject row) =>
        new($"{row.GetInt("orderId")}", row.GetString("sku"), row.GetString("token"));

    private void Pay(string sku, bool deliver, Action<StoreResult, StoreReceipt?> onDone)
    {
        DialogManager.Instance.OpenWaiting();
        Ask(StoreAction.Pay, new SfsObject().PutString("sku", sku), (code, reply) =>
        {
            DialogManager.Instance.CloseWaiting();
            switch (code)
            {
                case OperationCode.OperationDone:
                    if (deliver)
                        onDone(StoreResult.Paid, ReadReceipt(reply.GetObject("receipt")));
                    break;
                case OperationCode.Duplicate:
                    DialogManager.Notice("storeAlreadyOwned", () => onDone(StoreResult.AlreadyOwned, null));
                    break;
                default:
                    onDone(StoreResult.Failed, null);
                    break;
            }
        });
    }

    private void Ask(StoreAction action, SfsObject request, Action<OperationCode, SfsObject> onReply) =>
        SfsManager.QueueExtensionRequest(
            CMD.SimulatedStore,
            request.PutEnum("action", action).PutEnum("market", market),
            reply => onReply(reply.GetEnum<OperationCode>("errorCode"), reply));
}
