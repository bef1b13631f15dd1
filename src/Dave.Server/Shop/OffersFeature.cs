/*
 * Runs the timed offers of each player from the rows in ShopState.Offers. Advance, called at login
 * and when the client asks for its list, withdraws offers that have lost their point and then
 * starts at most one new one. An offer runs from its ShowTime for TimeLimit minutes, and
 * PurchasesFeature asks IsRunning before it sells one. Grant hands over the goods and counts the
 * purchase, which ends a one-time offer.
 */
namespace Dave.Server;

/// <summary>Starts each player's offers in turn. Every running offer pops up at each run, so the pace is slow.</summary>
public sealed class OffersFeature(GameServer server) : Feature(server)
{
    private ShopTables Tables => Server.Get<ShopFeature>().Tables;

    private ItemsFeature Items => Server.Get<ItemsFeature>();

    public override void Start()
    {
        Items.Define(ItemType.offer, Grant, id => Tables.Offers.Any(offer => offer.Id == id));
        Server.Commands.Answer(CMD.UpdateOffersList, (account, _) =>
        {
            // Advancing first lets the reply already show an offer that starts now.
            Advance(account);
            return PutLists(account, Reply.Done());
        });
    }

    public override void OnLogin(Account account) => Advance(account);

    public override void FillLoginReply(Account account, SfsObject reply) => PutLists(account, reply);

    /// <summary>
    /// An offer without a row ends at 0 and so is not running. One that has a row stops at the
    /// exact millisecond of its end.
    /// </summary>
    public bool IsRunning(Account account, OfferRow offer) => Server.Now < EndOf(account, offer) && !IsSoldOut(account, offer);

    private static PlayerOffer? RowOf(Account account, OfferRow offer) =>
        account.State<ShopState>().Offers.GetValueOrDefault(offer.Id);

    /// <returns>0 for an offer that never began.</returns>
    private static long EndOf(Account account, OfferRow offer) =>
        RowOf(account, offer)?.ShowTime + offer.TimeLimit * TimeSpan.MillisecondsPerMinute ?? 0;

    private static bool IsSoldOut(Account account, OfferRow offer) => offer.IsOneTime && RowOf(account, offer)?.BuyCount > 0;

    private void Advance(Account account)
    {
        var (state, pace) = (account.State<ShopState>(), Tables.OfferPace);
        // A ShowTime of 0 puts the end only TimeLimit minutes after the clock's zero, so the offer
        // stops at once while its BuyCount is kept. This comes before the count below, so a
        // withdrawn offer frees its place.
        foreach (var offer in Tables.Offers.Where(offer => IsRunning(account, offer) && SellsWhatIsOwned(account, offer)))
            state.Offers[offer.Id] = state.Offers[offer.Id] with { ShowTime = 0 };

        if (account.Player.Games2 + account.Player.Games4 < pace.MatchesBeforeFirst
            || Server.Now < state.NextOfferTime
            || Tables.Offers.Count(offer => IsRunning(account, offer)) >= pace.MostRunning)
            return;

        // The offer whose end lies furthest back goes first, and Sorting settles ties. Offers that
        // never began end at 0, so they precede those that have run. With a rest of 24 hours, ends
        // at hours 90 and 100 and the time at hour 130, both may return and the one from hour 90
        // is chosen.
        var next = Tables.Offers
            .Where(offer => !IsSoldOut(account, offer) && !SellsWhatIsOwned(account, offer))
            .Where(offer => Server.Now >= EndOf(account, offer) + pace.RestHours * TimeSpan.MillisecondsPerHour)
            .MinBy(offer => (EndOf(account, offer), offer.Sorting));
        if (next is null)
            return;

        // BuyCount is carried over, or else a one-time offer could be sold again.
        state.Offers[next.Id] = new PlayerOffer(next.Id, Server.Now, RowOf(account, next)?.BuyCount ?? 0);
        state.NextOfferTime = Server.Now + pace.HoursBetweenStarts * TimeSpan.MillisecondsPerHour;
    }

    /// <summary>A second copy of a collectible is worth nothing, so the player must not be talked into paying for one.</summary>
    private bool SellsWhatIsOwned(Account account, OfferRow offer) => offer.ItemType == ItemType.bundle
        ? Tables.BundleItems.Any(row => row.Id == offer.ItemValue && Items.Owns(account, row.Item))
        : Items.Owns(account, offer.Item);

    private SfsObject PutLists(Account account, SfsObject reply)
    {
        var state = account.State<ShopState>();
        var bundleBuys = state.BundleBuys.Select(buys => new { BundleId = buys.Key, BuyCount = buys.Value });
        return reply.PutArray("offers", Tables.Offers.ToRows())
            .PutArray("playerOffersInfo", state.Offers.Values.ToRows())
            .PutArray("playerBundlesInfo", bundleBuys.ToRows());
    }

    private void Grant(Account account, int id)
    {
        Items.Grant(account, Tables.Offers.First(offer => offer.Id == id).Item);
        var offers = account.State<ShopState>().Offers;
        // A paid store order can arrive for an offer that has no row, so one is made here to hold
        // the count. Its ShowTime of 0 does not set it running.
        var offered = offers.GetValueOrDefault(id, new PlayerOffer(id, ShowTime: 0, BuyCount: 0));
        offers[id] = offered with { BuyCount = offered.BuyCount + 1 };
    }
}
