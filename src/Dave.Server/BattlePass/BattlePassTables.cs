namespace Dave.Server;

/// <summary>The length of a season, and its ladder of rewards.</summary>
public sealed record BattlePassTables(int SeasonDays, BattlePassRow[] Rewards);

/// <summary>A rung that is reached with <paramref name="WinCount"/> medals, with a reward on each track.</summary>
public sealed record BattlePassRow(
    int WinCount, ItemType FreeRewardType, int FreeRewardValue, ItemType PassRewardType, int PassRewardValue)
{
    public Item FreeReward => new(FreeRewardType, FreeRewardValue);

    public Item PassReward => new(PassRewardType, PassRewardValue);
}
