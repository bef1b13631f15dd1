namespace Dave.Client;

/// <summary>What dice, seeds, avatars, rings and stickers have in common. Texts keep the language of the login.</summary>
public abstract class CosmeticData(SfsObject row)
{
    public int Id { get; } = row.GetInt("id");

    /// <summary>The shop's price in coins.</summary>
    public int Price { get; } = row.GetInt("price");

    public bool InShop { get; } = row.GetFlag("inShop");

    /// <summary>0 common, 1 rare, 2 legendary.</summary>
    public virtual int Rarity { get; } = row.GetInt("rarity");

    /// <summary>How the item is obtained; empty when there is nothing to say.</summary>
    public string ClaimText { get; } = TextIfKnown(row.GetString("claimTextId"));

    /// <summary>Its place among the shop's cards.</summary>
    public int SortId { get; } = row.GetInt("sortKey");

    /// <summary>The record of a cosmetic item, or null for an item of any other type. An unknown id throws.</summary>
    public static CosmeticData? Of(DaveItem item) => item.Type switch
    {
        ItemType.dice => Dices.Instance.DicesData[item.Value],
        ItemType.seed => Seeds.Instance.SeedsData[item.Value],
        ItemType.ring => Rings.Instance.RingsData[item.Value],
        ItemType.avatar => Avatars.Instance.AvatarsData[item.Value],
        ItemType.sticker => Stickers.Instance.StickersData[item.Value],
        _ => null,
    };

    private static string TextIfKnown(string key) => MultiLanguage.HasKey(key) ? MultiLanguage.Get(key) : "";
}
