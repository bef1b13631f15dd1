namespace Dave.Server;

/// <summary>The rewards for levels, for coming back each day, and of the wheel and Plinko.</summary>
public sealed record RewardTables(
    LevelRow[] Levels, RewardRow[] LoginDays, DailyDiceRow[] DailyDice, RewardRow[] Wheel, RewardRow[] Plinko);

/// <summary>A day of the login week, a slice of the wheel or a slot of Plinko.</summary>
public sealed record RewardRow(int Id, ItemType RewardType, int RewardValue)
{
    public Item Reward => new(RewardType, RewardValue);
}

/// <summary>With this many stars in all, a player leaves the level of that id and takes its reward.</summary>
public sealed record LevelRow(int Id, int StarCount, ItemType RewardType, int RewardValue)
{
    public Item Reward => new(RewardType, RewardValue);
}

/// <summary>The coins for one face of the daily roll.</summary>
public sealed record DailyDiceRow(int Dice, int Coin);
