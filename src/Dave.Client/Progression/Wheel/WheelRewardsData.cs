namespace Dave.Client;

/// <summary>The prizes of the reward wheel.</summary>
public static class WheelRewardsData
{
    private static IndexedRewardItem[]? items;

    /// <summary>In a fresh random order at every call.</summary>
    public static IndexedRewardItem[] GetItems()
    {
        IndexedRewardItem[] shuffled = [.. items ??= IndexedRewardItem.ReadAll(Statics.WheelRewards)];
        Rng.Source.Shuffle(shuffled);
        return shuffled;
    }
}
