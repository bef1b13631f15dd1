namespace Dave.Client;

/// <summary>One thing that the player can own, win or pay with. The value is an amount for a currency, else an id.</summary>
public sealed record DaveItem(ItemType Type, int Value)
{
    private BoosterData? Booster => Boosters.GetBooster(Value, out var booster) ? booster : null;

    private OfferData Offer => Offers.GetOffer(Value);

    private BundleData Bundle => Bundles.GetBundle(Value);

    private CosmeticData Cosmetic => CosmeticData.Of(this) ?? throw Unsupported();

    /// <summary>Whether this pack is sold through a store rather than for its price.</summary>
    public bool UsesSku() => Type switch
    {
        ItemType.booster => Booster?.UsingSku ?? false,
        ItemType.offer => Offer.usingSku,
        ItemType.bundle => Bundle.usingSku,
        _ => throw Unsupported(),
    };

    /// <summary>The pack's store product; null for an unknown booster.</summary>
    public string? GetSku() => Type switch
    {
        ItemType.booster => Booster?.Sku,
        ItemType.offer => Offer.sku,
        ItemType.bundle => Bundle.sku,
        _ => throw Unsupported(),
    };

    /// <summary>A pack's own price, or any other item's worth in coins; null for an unknown booster.</summary>
    public DaveItem? GetPrice() => Type switch
    {
        ItemType.booster => Booster?.Price,
        ItemType.offer => Offer.Price,
        ItemType.bundle => Bundle.Price,
        _ => new DaveItem(ItemType.coin, PlayerData.GetItemCoinValue(this)),
    };

    /// <summary>The name to show; null for an unknown booster.</summary>
    public string? GetTitle() => Type switch
    {
        _ when Utils.IsCurrency(Type) => MultiLanguage.Get($"rewardPage{Type}Title"),
        ItemType.dice => Dices.Instance.DicesData[Value].Title,
        ItemType.seed => Seeds.Instance.SeedsData[Value].Title,
        ItemType.ring or ItemType.avatar or ItemType.sticker => MultiLanguage.Get(Type.ToString()),
        ItemType.bundle => Bundle.Title,
        ItemType.offer => Offer.Title,
        ItemType.irl => MultiLanguage.Get($"IrlTitle{Value}"),
        ItemType.booster => Booster?.Title,
        _ => throw Unsupported(),
    };

    public string GetTag() => Type switch
    {
        ItemType.booster => Booster?.Tag ?? "",
        ItemType.offer => Offer.tag,
        ItemType.bundle => Bundle.tag,
        _ => throw Unsupported(),
    };

    public bool IsInShop() => Type == ItemType.bundle ? Bundle.isInShop : Cosmetic.InShop;

    public string GetClaimText() => Cosmetic.ClaimText;

    /// <summary>Takes this price from the player's balance, once the server has agreed.</summary>
    public void Pay()
    {
        if (Type is ItemType.coin or ItemType.gem)
            PlayerData.ChangeCoin(Type, -Value, updateTopMenu: true, instantUpdate: true);
        else if (Type == ItemType.plinkocoin)
            PlayerData.ChangePlinkoCoin(-Value);
        else
            throw Unsupported();
    }

    public void Add() => PlayerData.AddReward(this);

    /// <summary>Flies the item in from <paramref name="target"/>, and credits it when it arrives.</summary>
    public void AddWithParticle(Node target) => MenuRewardParticles.Current.AddWithParticle(this, target);

    public override string ToString() => $"{Value} {Type}s";

    private NotSupportedException Unsupported() => new($"This does not apply to an item of type {Type}.");
}
