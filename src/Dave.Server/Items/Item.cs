namespace Dave.Server;

/// <summary>A price or a reward: an amount of a currency, or the id of a thing.</summary>
public readonly record struct Item(ItemType Type, int Value)
{
    public static Item Coins(int amount) => new(ItemType.coin, amount);

    public static Item Gems(int amount) => new(ItemType.gem, amount);
}
