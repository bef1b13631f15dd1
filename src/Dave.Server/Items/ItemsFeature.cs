/*
 * Keeps the catalogue of looks and moves items in and out of accounts. Start fills a table with
 * one grant action and one existence check per item type, and Grant and Charge both work through
 * that table; other features can add types of their own with Define. Balances live on the
 * account's player record, owned looks and the deck in its InventoryState. Ownership, worked out
 * by Owns, decides what Collect adds and what the deck and avatar commands accept.
 */
namespace Dave.Server;

/// <summary>The one place where rewards are granted and prices charged, by the same rules as the client's copy follows.</summary>
public sealed class ItemsFeature(GameServer server) : Feature(server)
{
    /// <summary>
    /// The types whose value is an id and not an amount. A type added here also needs an arm in
    /// RowsOf, or Find sees no rows for it and nothing of it can be granted.
    /// </summary>
    private static readonly ItemType[] Collectibles =
        [ItemType.seed, ItemType.dice, ItemType.avatar, ItemType.ring, ItemType.sticker];

    /// <summary>
    /// Filled through Define, where a second definition of a type throws, so a type has one keeper.
    /// </summary>
    private readonly Dictionary<ItemType, Kind> kinds = [];

    public ItemTables Tables { get; } = Table.Load<ItemTables>();

    public override void Start()
    {
        // The amount is negative when Charge calls this. Sum caps at the largest int, so a full
        // balance plus 10 stays where it is.
        Define(ItemType.coin, (account, amount) => account.Player.Coins = Sum(account.Player.Coins, amount));
        Define(ItemType.gem, (account, amount) => account.Player.Gems = Sum(account.Player.Gems, amount));
        Define(ItemType.plinkocoin, (account, amount) => account.Player.PlinkoCoins = Sum(account.Player.PlinkoCoins, amount));
        Define(ItemType.star, (account, amount) => account.Player.Stars = Sum(account.Player.Stars, amount));
        // Here the number is an id, and the existence check asks the catalogue, so Grant rejects
        // an id that has no row.
        foreach (var type in Collectibles)
            Define(type, (account, id) => Collect(account, new Item(type, id)), id => Find(new Item(type, id)) is not null);

        Server.Commands.Accept(CMD.DeckBuilder, StoreDeck);
        Server.Commands.Accept(CMD.Avatar, StoreAvatar);
    }

    /// <summary>
    /// The starter kit is checked against the defined kinds, so the features that define them must
    /// have started before this runs.
    /// </summary>
    public override void CheckTables()
    {
        // Type and id are compared together: a seed 3 and a dice 3 may both exist, two seeds 3 may
        // not.
        Table.RequireUnique(Collectibles.SelectMany(type => RowsOf(type).Select(row => new Item(type, row.Id))));
        Table.Require(Tables.Seeds.Concat(Tables.Dices).All(row => row.Id is > 0 and <= byte.MaxValue));
        Server.Texts.Require(Tables.Seeds.Select(seed => $"seedTitle{seed.Id}"));
        Server.Texts.Require(Tables.Dices.Select(dice => $"diceTitle{dice.Id}"));
        Server.Texts.Require(Collectibles.SelectMany(RowsOf).Select(row => row.ClaimTextId));
        RequireGrantable(Tables.StarterKit);
    }

    public override void FillLoginReply(Account account, SfsObject reply)
    {
        var inventory = account.State<InventoryState>();
        reply.PutArray("seeds", Tables.Seeds.ToRows())
            .PutArray("dices", Tables.Dices.ToRows())
            .PutArray("avatars", Tables.Avatars.ToRows())
            .PutArray("rings", Tables.Rings.ToRows())
            .PutArray("stickers", Tables.Stickers.ToRows())
            .PutArray("playerSeeds", inventory.ToOwnedRows(ItemType.seed))
            .PutArray("playerDices", inventory.ToOwnedRows(ItemType.dice))
            .PutArray("playerAvatars", inventory.ToOwnedRows(ItemType.avatar))
            .PutArray("playerRings", inventory.ToOwnedRows(ItemType.ring))
            .PutArray("playerStickers", inventory.ToOwnedRows(ItemType.sticker))
            .PutObject("playerDeck", inventory.ToDeck());
    }

    /// <summary>Says how a kind of item is granted. The feature that keeps that kind calls this when it starts.</summary>
    /// <param name="exists">For a kind whose values are ids, which of them there are. Otherwise they are amounts.</param>
    public void Define(ItemType type, Action<Account, int> grant, Func<int, bool>? exists = null) =>
        kinds.Add(type, new Kind(grant, exists ?? (amount => amount >= 0)));

    /// <summary>
    /// A reward of an undefined type, an id without a row or a negative amount throws before the
    /// account is touched. A look that is already owned passes and changes nothing.
    /// </summary>
    public void Grant(Account account, Item reward)
    {
        if (!IsGrantable(reward))
            throw new ArgumentException($"{reward} cannot be granted.", nameof(reward));
        kinds[reward.Type].Grant(account, reward.Value);
    }

    /// <summary>Takes a price, or refuses the command with NoCoin or NoGem.</summary>
    public void Charge(Account account, Item price)
    {
        // A plinkocoin price that cannot be met is also answered with NoCoin. A negative price, or
        // one in any other type, throws in CanAfford before anything is taken.
        Refuse.Unless(CanAfford(account, price), price.Type == ItemType.gem ? OperationCode.NoGem : OperationCode.NoCoin);
        // Calls the kind's action directly, because Grant would reject the negative amount. With
        // 100 coins and a price of 30, Sum(100, -30) leaves 70.
        kinds[price.Type].Grant(account, -price.Value);
    }

    /// <summary>
    /// The match on zero or more sends a negative price to the throwing arm; otherwise it would
    /// count as affordable and Charge would add to the balance.
    /// </summary>
    public bool CanAfford(Account account, Item price) => price switch
    {
        { Type: ItemType.coin, Value: >= 0 } => account.Player.Coins >= price.Value,
        { Type: ItemType.gem, Value: >= 0 } => account.Player.Gems >= price.Value,
        { Type: ItemType.plinkocoin, Value: >= 0 } => account.Player.PlinkoCoins >= price.Value,
        _ => throw new ArgumentException($"{price} is no price.", nameof(price)),
    };

    /// <summary>
    /// Default looks are found by their catalogue row, the others by an equal type and value in the
    /// owned list.
    /// </summary>
    public bool Owns(Account account, Item item) =>
        Find(item) is { IsDefault: true } || account.State<InventoryState>().Owned.Contains(item);

    /// <summary>The catalogue's row of a seed, dice, avatar, ring or sticker.</summary>
    public CollectibleRow? Find(Item item) => RowsOf(item.Type).FirstOrDefault(row => row.Id == item.Value);

    /// <summary>For <see cref="Feature.CheckTables"/>: every reward that a table names must exist.</summary>
    public void RequireGrantable(IEnumerable<Item> rewards)
    {
        foreach (var reward in rewards)
            Table.Require(IsGrantable(reward), $"that {reward} exists");
    }

    /// <summary>A balance that is full stays full, rather than turn negative.</summary>
    internal static int Sum(int balance, int amount) => int.CreateSaturating((long)balance + amount);

    /// <summary>
    /// Looks stay single if this runs twice for an account, but amounts would be added again.
    /// </summary>
    internal void GiveStarterKit(Account account)
    {
        foreach (var item in Tables.StarterKit)
            Grant(account, item);
    }

    private bool IsGrantable(Item item) => kinds.TryGetValue(item.Type, out var kind) && kind.Exists(item.Value);

    /// <summary>
    /// Types without a catalogue give no rows, so Find returns null for them instead of failing.
    /// </summary>
    private IEnumerable<CollectibleRow> RowsOf(ItemType type) => type switch
    {
        ItemType.seed => Tables.Seeds,
        ItemType.dice => Tables.Dices,
        ItemType.avatar => Tables.Avatars,
        ItemType.ring => Tables.Rings,
        ItemType.sticker => Tables.Stickers,
        _ => [],
    };

    /// <summary>
    /// Keeps the owned list free of duplicates and, since Owns is true for them, of default looks.
    /// </summary>
    private void Collect(Account account, Item item)
    {
        if (!Owns(account, item))
            account.State<InventoryState>().Owned.Add(item);
    }

    /// <summary>
    /// Both ownership checks come before the first assignment, so a refused request leaves the old
    /// deck whole. The same seed may fill several places, as it does in the starting deck of 1, 1,
    /// 1.
    /// </summary>
    private void StoreDeck(Account account, SfsObject request)
    {
        int[] seeds = [request.GetInt("seedId1"), request.GetInt("seedId2"), request.GetInt("seedId3")];
        var dice = request.GetInt("diceId");
        Refuse.Unless(seeds.All(seed => Owns(account, new Item(ItemType.seed, seed))));
        Refuse.Unless(Owns(account, new Item(ItemType.dice, dice)));

        var inventory = account.State<InventoryState>();
        inventory.DeckSeeds = seeds;
        inventory.DeckDice = dice;
    }

    private void StoreAvatar(Account account, SfsObject request)
    {
        var (avatar, ring) = (request.GetInt("avatarId"), request.GetInt("avatarBorderId"));
        Refuse.Unless(Owns(account, new Item(ItemType.avatar, avatar)) && Owns(account, new Item(ItemType.ring, ring)));
        (account.Player.AvatarId, account.Player.RingId) = (avatar, ring);
    }

    /// <summary>
    /// What Define stores for a type: Grant takes an amount or an id, and Exists says which of
    /// those values may be granted.
    /// </summary>
    private sealed record Kind(Action<Account, int> Grant, Func<int, bool> Exists);
}
