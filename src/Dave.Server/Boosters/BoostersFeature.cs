/*
 * Keeps one expiry and one multiplier for each player, in a private BoosterState. Granting a
 * booster item runs Extend, which sets both, and the Booster command and the login reply send the
 * expiry. Nothing here clears a booster that has run out, so its multiplier must be read through
 * MultiplierOf, which checks the clock.
 */
namespace Dave.Server;

/// <summary>Boosters: what is on sale, and how long a player's own still runs.</summary>
public sealed class BoostersFeature(GameServer server) : Feature(server)
{
    public IReadOnlyList<BoosterRow> Boosters { get; } = Table.Load<BoosterTables>().Boosters;

    public override void Start()
    {
        // The number in a booster item is the booster's id, not a quantity.
        Server.Get<ItemsFeature>().Define(ItemType.booster, Extend, id => Boosters.Any(booster => booster.Id == id));
        Server.Commands.Answer(CMD.Booster, (account, _) => Reply.Done().PutObject("data", ExpiryOf(account)));
    }

    public override void CheckTables()
    {
        var shop = Server.Get<ShopFeature>();
        Table.RequireCounting(Boosters.Select(booster => booster.Id));
        // A booster sold by SKU needs a shop pack that grants this very id; a missing pack fails
        // as well.
        Table.Require(Boosters.All(row => !row.UsedSku || shop.FindPack(row.Sku)?.Item == new Item(ItemType.booster, row.Id)));
        Server.Texts.Require(Boosters.SelectMany(booster => new[] { $"boosterTitle{booster.Id}", booster.Tag }));
    }

    public override void FillLoginReply(Account account, SfsObject reply) =>
        reply.PutArray("boosters", Boosters.ToRows()).PutObject("playerBoosterInfo", ExpiryOf(account));

    /// <summary>The multiplier of the player's running booster, or 1 without one.</summary>
    public int MultiplierOf(Account account) =>
        account.State<BoosterState>() is var state && state.ExpiresAt > Server.Now ? state.Multiplier : 1;

    private static SfsObject ExpiryOf(Account account) =>
        new SfsObject().PutLong("boosterExpireDate", account.State<BoosterState>().ExpiresAt);

    private void Extend(Account account, int id)
    {
        var booster = Boosters.First(booster => booster.Id == id);
        var state = account.State<BoosterState>();
        // Time adds up but the multiplier is replaced: 5 hours left at 2, then 24 hours at 3, give
        // 29 hours at 3.
        state.ExpiresAt = Math.Max(state.ExpiresAt, Server.Now) + booster.ItemValue * TimeSpan.MillisecondsPerHour;
        state.Multiplier = booster.Multiplier;
    }

    private sealed class BoosterState
    {
        public long ExpiresAt { get; set; }
        public int Multiplier { get; set; }
    }
}
