/*
 * Decides by item type whether the player owns or uses an item, how a reward is credited and what
 * it is worth in coins. AddReward is the way in for every credit: it skips what is already owned,
 * picks the action for the type and runs it. Bundles and offers come back to AddReward with their
 * contents, so the same rules hold for nested items. The inventories, the balances and the battle
 * pass are changed in their own classes or in the other parts of PlayerData.
 */
namespace Dave.Client;

// Owning, crediting and valuing items. Nothing here asks the server: it has already granted the reward.
public static partial class PlayerData
{
    /// <summary>
    /// Multiplied by the item's value: a pass item of 30 is worth 30 × 333 = 9,990 coins on Google
    /// Play and 30 × 260 = 7,800 elsewhere.
    /// </summary>
    private const int PassDayCoinsOnGooglePlay = 333;
    private const int PassDayCoins = 260;

    /// <summary>
    /// Default rings and avatars count as owned even without an entry in the inventory. An id that
    /// the catalogue lacks gives null, which fails the pattern instead of throwing.
    /// </summary>
    public static bool HasDaveItem(DaveItem item) => item.Type switch
    {
        ItemType.dice => PlayerDices.Instance.HasDice(item.Value),
        ItemType.seed => PlayerSeeds.Instance.HasSeed(item.Value),
        ItemType.ring => PlayerRings.Instance.HasRing(item.Value)
            || Rings.Instance.RingsData.GetValueOrDefault(item.Value) is { IsDefault: true },
        ItemType.avatar => PlayerAvatars.Instance.HasAvatar(item.Value)
            || Avatars.Instance.AvatarsData.GetValueOrDefault(item.Value) is { IsDefault: true },
        ItemType.sticker => PlayerStickers.Instance.HasSticker(item.Value),
        _ => false,
    };

    /// <summary>
    /// A sticker has no single slot to compare with, so owning it is enough.
    /// </summary>
    public static bool DaveItemEquiped(DaveItem item) => item.Type switch
    {
        ItemType.dice => PlayerDeck.Instance.Dice == item.Value,
        ItemType.seed => PlayerDeck.Instance.Seeds.Contains(item.Value),
        ItemType.ring => AvatarBorderId == item.Value,
        ItemType.avatar => AvatarId == item.Value,
        ItemType.sticker => HasDaveItem(item),
        _ => false,
    };

    public static void AddReward(DaveItem item) => AddReward(item.Type, item.Value);

    public static void AddReward(ItemType type, int value)
    {
        // Only cosmetics can stop here. Coins, shards, boosters, bundles and the like are never
        // "owned", so they are credited each time.
        if (HasDaveItem(new DaveItem(type, value)))
            return;

        // The switch only chooses the action, so an unsupported type throws before this call has
        // credited anything.
        Action<int> credit = type switch
        {
            ItemType.coin or ItemType.gem => amount => ChangeCoin(type, amount, updateTopMenu: true, instantUpdate: true),
            ItemType.boardshard => amount => UpdateBoardShards(amount, updateTopMenu: false, instantUpdate: true),
            ItemType.star => amount => AddStarCount(amount, instantUpdate: true),
            ItemType.plinkocoin => ChangePlinkoCoin,
            ItemType.medal => PlayerBattlePassInfo.AddMedals,
            ItemType.battlepass => PlayerBattlePassInfo.AddBattlePassTime,
            ItemType.dice => PlayerDices.Instance.AddDice,
            ItemType.seed => PlayerSeeds.Instance.AddSeed,
            ItemType.ring => PlayerRings.Instance.AddRing,
            ItemType.avatar => PlayerAvatars.Instance.AddAvatar,
            ItemType.sticker => PlayerStickers.Instance.AddSticker,
            ItemType.bundle => AddBundle,
            ItemType.offer => AddOffer,
            ItemType.booster => LeaveToServer,
            _ => throw new NotSupportedException($"A reward of type {type} cannot be credited."),
        };
        credit(value);
    }

    /// <summary>What an item is worth in coins.</summary>
    public static int GetItemCoinValue(DaveItem item) => item.Type switch
    {
        ItemType.coin or ItemType.gem => item.Value,
        ItemType.battlepass when SfsManager.CurrentMarket == MarketType.GooglePlay => item.Value * PassDayCoinsOnGooglePlay,
        ItemType.battlepass => item.Value * PassDayCoins,
        ItemType.bundle => Bundles.GetBundle(item.Value).Items.Sum(GetItemCoinValue),
        ItemType.offer => GetItemCoinValue(Offers.GetOffer(item.Value).Item),
        _ => CosmeticData.Of(item)?.Price ?? 0,
    };

    /// <summary>The server keeps a booster's time, and <see cref="BoosterManager"/> asks for it.</summary>
    private static void LeaveToServer(int boosterId)
    {
    }

    /// <summary>
    /// The catalogue entry must exist, as GetBundle throws for an unknown id.
    /// </summary>
    private static void AddBundle(int id)
    {
        var bundle = Bundles.GetBundle(id);
        foreach (var item in bundle.Items)
        {
            // An item that the player already owns is skipped inside AddReward, but the shop is
            // still told about it.
            AddReward(item);
            Shop.RaiseShopUpdateAfterBuy(item);
        }

        // Counted before the event, so that a listener that checks ShouldShow finds a one-time
        // bundle already hidden.
        bundle.buyCount++;
        Offers.RaiseOffersUpdate();
    }

    private static void AddOffer(int id)
    {
        var offer = Offers.GetOffer(id);
        AddReward(offer.Item);
        // Raised before the event for the same reason as in AddBundle. If the offer's item is
        // itself a bundle, AddBundle has by then raised the event once already.
        offer.buyCount++;
        Offers.RaiseOffersUpdate();
    }
}
