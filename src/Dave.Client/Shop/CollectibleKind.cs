namespace Dave.Client;

/// <summary>A kind of thing that players collect: its tab, and the picture and colour that stand for it.</summary>
public sealed record CollectibleKind(ItemType Type, ShopEnums.CustomizationTab Tab, string Picture, Tone Tone)
{
    public static IReadOnlyList<CollectibleKind> All { get; } =
    [
        new(ItemType.dice, ShopEnums.CustomizationTab.Dices, $"Icons/{Icon.Dice}", Tone.Blue),
        new(ItemType.seed, ShopEnums.CustomizationTab.Heroes, "Shop/Hero", Tone.Blue),
        new(ItemType.sticker, ShopEnums.CustomizationTab.Stickers, $"Icons/{Icon.Sticker}", Tone.Red),
        new(ItemType.ring, ShopEnums.CustomizationTab.Frames, "Sprites/Borders/Border5", Tone.Violet),
        new(ItemType.avatar, ShopEnums.CustomizationTab.Avatars, "Sprites/Avatars/Avatar1", Tone.Blue),
    ];

    /// <summary>Every item of the kind, in the catalogue's order.</summary>
    public IEnumerable<CosmeticData> Catalogue => Type switch
    {
        ItemType.dice => Dices.Instance.DicesData.Values,
        ItemType.seed => Seeds.Instance.SeedsData.Values,
        ItemType.sticker => Stickers.Instance.StickersData.Values,
        ItemType.ring => Rings.Instance.RingsData.Values,
        _ => Avatars.Instance.AvatarsData.Values,
    };

    public static CollectibleKind Of(ItemType type) => All.First(kind => kind.Type == type);

    /// <summary>What is for sale comes first, then what must be won, then what the player has.</summary>
    public IEnumerable<DaveItem> InShopOrder() => Catalogue
        .OrderBy(data => PlayerData.HasDaveItem(new DaveItem(Type, data.Id)) ? 2 : data.InShop ? 0 : 1)
        .ThenBy(data => data.SortId)
        .Select(data => new DaveItem(Type, data.Id));
}
