namespace Dave.Server;

/// <summary>The one ledger behind every simulated store and gateway. No real money moves.</summary>
public sealed class LedgerFeature(GameServer server) : Feature(server)
{
    /// <summary>How long a payment page may be paid.</summary>
    private const long OpenMilliseconds = TimeSpan.MillisecondsPerHour;

    private const int MostUnpaidOrders = 32;

    /// <returns>Null when no such product is sold, or too many of the account's orders wait to be paid.</returns>
    public StoreOrder? Open(Account account, MarketType market, string sku)
    {
        if (Server.Get<ShopFeature>().FindPack(sku) is not { } pack)
            return null;

        var listed = account.State<CustomerState>().Orders;
        listed.RemoveAll(id => Find(id) is not { } known || (known.State != OrderState.Open && !known.IsOutstanding()));
        if (listed.Count(id => Find(id)?.State == OrderState.Open) >= MostUnpaidOrders)
            return null;

        var order =
            new StoreOrder { AccountId = account.Id, Market = market, Sku = sku, Price = pack.Price, OpenedAt = Server.Now };
        // Ids are not counted up, so that none can be guessed from one's own.
        do
            order.Id = Secrets.CreateId();
        while (Server.Store.Find<StoreOrder>(order.Id) is not null);
        Server.Store.Put(order.Id, order);
        order.Token = $"{order.Id}-{Secrets.Create()}";
        listed.Add(order.Id);
        return order;
    }

    public StoreOrder? Find(int id)
    {
        var order = Server.Store.Find<StoreOrder>(id);
        if (order is { State: OrderState.Open } && Server.Now > order.OpenedAt + OpenMilliseconds)
            order.State = OrderState.Canceled;
        return order;
    }

    /// <summary>The order of a token, whoever it belongs to.</summary>
    public StoreOrder? Find(string token) =>
        int.TryParse(token.Split('-')[0], out var id) && Find(id) is { } order && Secrets.Match(token, order.Token)
            ? order
            : null;

    /// <summary>The order of a token, if it is the account's own.</summary>
    public StoreOrder? Find(Account account, string token) =>
        Find(token) is { } order && order.AccountId == account.Id ? order : null;

    /// <summary>The account's orders in one store, oldest first. Those that are over and done with may be missing.</summary>
    public IEnumerable<StoreOrder> OrdersOf(Account account, MarketType market) =>
        account.State<CustomerState>().Orders.Select(Find).OfType<StoreOrder>().Where(order => order.Market == market);

    /// <summary>An order that was not credited stays listed, so that no mistake of a client's can lose it.</summary>
    public void Consume(Account account, string token)
    {
        if (Find(account, token) is { IsCredited: true } order)
            order.IsConsumed = true;
    }

    private sealed class CustomerState
    {
        public List<int> Orders { get; init; } = [];
    }
}
