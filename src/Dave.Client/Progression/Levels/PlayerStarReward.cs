namespace Dave.Client;

/// <summary>The level rewards that the player has claimed.</summary>
public sealed class PlayerStarReward
{
    private static PlayerStarReward? instance;

    private readonly HashSet<int> claimedRewards;

    private PlayerStarReward()
    {
        claimedRewards = [.. Statics.Required(Statics.PlayerStarRewards).Select(row => row.GetInt("rewardId"))];
        Statics.PlayerStarRewards = null;
    }

    public static PlayerStarReward Instance => instance ??= new();

    public static bool IsClaimed(int id) => Instance.claimedRewards.Contains(id);

    public static void SetClaimed(int id) => Instance.claimedRewards.Add(id);

    /// <summary>The first row that is not claimed, or else the last.</summary>
    public static int GetNextItemId()
    {
        var rows = StarRewardsData.GetRewards();
        return (rows.FirstOrDefault(row => !IsClaimed(row.Id)) ?? rows[^1]).Id;
    }

    public static void ResetData() => instance = null;
}
