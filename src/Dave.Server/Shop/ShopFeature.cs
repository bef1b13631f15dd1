/*
 * Loads and vets the shop's tables, which the offers and purchases features read as well, and
 * looks after bundles and free claims. OnLogin gives the player a row for each free claim,
 * ClaimFree pays the next step of its cycle, and both let Refilled decide whether a new cycle is
 * due. GrantBundle is registered with ItemsFeature, so a bundle is unpacked and counted in the
 * same way whether it was paid for in a store or with coins. Player data lives in ShopState.
 */
namespace Dave.Server;

/// <summary>The shop's tables, and its packs, bundles, free claims and first-purchase bonus.</summary>
public sealed class ShopFeature(GameServer server) : Feature(server)
{
    private const string BattlePassSku = "velko_battlepass_15";

    /// <summary>The client picks a gem pack's picture by its place in the table, counted from here.</summary>
    private const int FirstGemPackPosition = 14;

    /// <summary>The client refills its free claims a little early, on a clock that may run a little fast.</summary>
    private const long RefillSlackMilliseconds = 3000;

    public ShopTables Tables { get; } = Table.Load<ShopTables>();

    private ItemsFeature Items => Server.Get<ItemsFeature>();

    public override void Start()
    {
        Items.Define(ItemType.bundle, GrantBundle, id => Tables.Bundles.Any(bundle => bundle.Id == id));
        Server.Commands.Answer(CMD.FreeClaim, ClaimFree);
    }

    public override void CheckTables()
    {
        var (packs, bundles, bundleItems, offers, _, freeClaims, bonus) = Tables;
        Table.RequireUnique(packs.Select(pack => pack.Sku));
        Table.RequireCounting(packs.Select(pack => pack.Id));
        Table.RequireCounting(bundles.Select(bundle => bundle.Id));
        Table.RequireCounting(offers.Select(offer => offer.Id));
        Table.RequireCounting(freeClaims.Where(step => step.Id == 1).Select(step => step.ClaimCount));
        // FindPack compares SKUs with regard to case, so the table is held to one spelling.
        Table.Require(packs.All(pack => !pack.Sku.Any(char.IsUpper)));
        Table.Require(Array.FindIndex(packs, pack => pack.ItemType == ItemType.gem) == FirstGemPackPosition);
        Table.Require(FindPack(BattlePassSku) is { ItemType: ItemType.battlepass });
        // Redeem grants whatever the pack holds, so a bundle with a SKU needs a pack that contains
        // that same bundle. A missing pack gives null and fails too. The next line asks the same
        // of offers.
        Table.Require(bundles.All(row => !row.UsedSku || FindPack(row.Sku)?.Item == new Item(ItemType.bundle, row.Id)));
        Table.Require(offers.All(row => !row.UsedSku || FindPack(row.Sku)?.Item == new Item(ItemType.offer, row.Id)));
        // Equal sets mean that no bundle is empty and no item row belongs to an unknown bundle.
        Table.Require(bundleItems.Select(row => row.Id).ToHashSet().SetEquals(bundles.Select(bundle => bundle.Id)));
        Table.Require(bonus is [{ Id: 1, ItemType: ItemType.seed }]);
        // With a cooldown of 0 the refill time would already be reached at each look, and the
        // claims would never run out.
        Table.Require(Server.Values.FreeClaimCooldown >= 1);

        Items.RequireGrantable(packs.Select(row => row.Item));
        Items.RequireGrantable(bundleItems.Select(row => row.Item));
        Items.RequireGrantable(offers.Select(row => row.Item));
        Items.RequireGrantable(freeClaims.Select(row => row.Item));
        Items.RequireGrantable(bonus.Select(row => row.Item));

        Server.Texts.Require(packs.SelectMany(pack => new[] { $"shopPackTitle{pack.Id}", pack.OfferText }));
        Server.Texts.Require(bundles.SelectMany(bundle => new[] { $"bundleTitle{bundle.Id}", bundle.Tag }));
        Server.Texts.Require(offers.SelectMany(offer => new[] { $"offerTitle{offer.Id}", offer.Tag }));
    }

    /// <summary>The client shows a free claim only if the player has a row for it.</summary>
    public override void OnLogin(Account account)
    {
        var state = account.State<ShopState>();
        // A claim has one row per step, hence Distinct. A player new to a claim starts with a time
        // of 0, which is long past, so Refilled fills it at once.
        foreach (var id in Tables.FreeClaims.Select(step => step.Id).Distinct())
            state.FreeClaims[id] = Refilled(state.FreeClaims.GetValueOrDefault(id) ?? new(id, 0, LastClaimTime: 0));
    }

    public override void FillLoginReply(Account account, SfsObject reply)
    {
        var state = account.State<ShopState>();
        var bundles = new SfsObject()
            .PutArray("infoArray", Tables.Bundles.ToRows())
            .PutArray("itemArray", Tables.BundleItems.ToRows());
        reply.PutArray("shopPacks", Tables.Packs.ToRows())
            .PutObject("bundles", bundles)
            .PutArray("freeClaims", Tables.FreeClaims.ToRows())
            .PutArray("playerFreeClaims", state.FreeClaims.Values.ToRows())
            .PutArray("purchaseBonusBanner", state.HasPurchased ? [] : Tables.PurchaseBonus.ToRows());
    }

    public PackRow? FindPack(string sku) => Tables.Packs.FirstOrDefault(pack => pack.Sku == sku);

    private SfsObject ClaimFree(Account account, SfsObject request)
    {
        var claims = account.State<ShopState>().FreeClaims;
        var stored = claims.GetValueOrDefault(request.GetInt("claimId"));
        // Rows are made at login from the table's ids, so an id that the client made up finds
        // nothing.
        Refuse.If(stored is null);
        var claim = Refilled(stored);
        Refuse.Unless(claim.RemainingClaims > 0);

        var steps = Tables.FreeClaims.Where(row => row.Id == claim.ClaimId).ToDictionary(row => row.ClaimCount);
        // The step follows from how many claims are used up. With a maximum of 3, having 3 left
        // gives step 1, 2 left gives step 2 and 1 left gives step 3. A number without a row pays
        // step 1 again, and step 1 is read on each call, so it must exist.
        Items.Grant(account, steps.GetValueOrDefault(Server.Values.FreeClaimMaxCount - claim.RemainingClaims + 1, steps[1]).Item);
        // The record is copied, not changed, so claim still holds the count from before this claim
        // when the reply is built.
        claims[claim.ClaimId] = claim with { RemainingClaims = claim.RemainingClaims - 1 };

        // The client refills when its card is looked at, which may be long before this, so it is told where the cycle stood.
        return Reply.Done().PutObject("data", WireRows.ToRow(claim));
    }

    /// <summary>
    /// LastClaimTime is set only by a refill, so the cooldown runs from the start of the cycle, not
    /// from the latest claim, and unused claims are not added to the new ones. With a cooldown of
    /// 60 minutes the refill is due after 3,600,000 ms and given from 3,597,000 ms on.
    /// </summary>
    private PlayerFreeClaim Refilled(PlayerFreeClaim claim)
    {
        var refillTime = claim.LastClaimTime + Server.Values.FreeClaimCooldown * TimeSpan.MillisecondsPerMinute;
        return Server.Now + RefillSlackMilliseconds < refillTime
            ? claim
            : claim with { RemainingClaims = Server.Values.FreeClaimMaxCount, LastClaimTime = Server.Now };
    }

    private void GrantBundle(Account account, int id)
    {
        foreach (var row in Tables.BundleItems.Where(row => row.Id == id))
            Items.Grant(account, row.Item);

        // PurchasesFeature reads this count to refuse a second sale of a one-time bundle.
        var buys = account.State<ShopState>().BundleBuys;
        buys[id] = buys.GetValueOrDefault(id) + 1;
    }
}
