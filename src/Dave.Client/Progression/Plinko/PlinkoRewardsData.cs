namespace Dave.Client;

/// <summary>The prizes of Plinko's slots, from left to right.</summary>
public static class PlinkoRewardsData
{
    private const int JackpotIndex = 9;

    private static IndexedRewardItem[]? items;

    public static IReadOnlyList<IndexedRewardItem> GetItems() => items ??= IndexedRewardItem.ReadAll(Statics.PlinkoRewards);

    public static IndexedRewardItem? GetJackpotReward() => GetItems().FirstOrDefault(item => item.Index == JackpotIndex);
}
