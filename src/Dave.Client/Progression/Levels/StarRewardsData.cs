namespace Dave.Client;

/// <summary>With this many stars in all, a player leaves the level of that id and takes its reward.</summary>
public sealed record StarRewardRow(int Id, int StarCount, DaveItem Reward);

/// <summary>The table of levels.</summary>
public sealed class StarRewardsData
{
    private static StarRewardsData? instance;

    private readonly List<StarRewardRow> rewardsArray;

    private StarRewardsData()
    {
        rewardsArray = [.. Statics.Required(Statics.StarRewards).Select(ReadRow)];
        Rewards = rewardsArray.ToDictionary(row => row.Id);
        Statics.StarRewards = null;
    }

    public static StarRewardsData Instance => instance ??= new();

    public IReadOnlyDictionary<int, StarRewardRow> Rewards { get; }

    /// <summary>0 for an id without a row.</summary>
    public static int GetStarCount(int id) => Instance.Rewards.GetValueOrDefault(id)?.StarCount ?? 0;

    /// <summary>Whether the player has the stars to leave that level. The top level has no row, and is never left.</summary>
    public static bool CanClaim(int id) => Instance.Rewards.TryGetValue(id, out var row) && PlayerData.StarCount >= row.StarCount;

    /// <summary>How far the player's stars reach through a level, from 0 to 1.</summary>
    public static float GetProgress(int id) => Instance.Rewards.TryGetValue(id, out var row)
        ? Math.Clamp(Utils.Remap(PlayerData.StarCount, GetStarCount(id - 1), row.StarCount, 0, 1), 0, 1)
        : 1;

    public static IReadOnlyList<StarRewardRow> GetRewards() => Instance.rewardsArray;

    public static int GetMaxStars() => GetRewards()[^1].StarCount;

    public static void ResetData() => instance = null;

    private static StarRewardRow ReadRow(SfsObject row) =>
        new(row.GetInt("id"), row.GetInt("starCount"), row.GetItem("rewardType", "rewardValue"));
}
