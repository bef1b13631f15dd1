namespace Dave.Client;

/// <summary>The coins that the daily or the weekly leaderboard pays for each rank.</summary>
public sealed class LBPrizeData(SfsArray? rows)
{
    private static LBPrizeData? daily, weekly;

    private readonly Dictionary<int, SfsObject> dic = rows?.FirstRowsBy("rank") ?? [];

    /// <summary>Null for the overall leaderboard, which pays nothing.</summary>
    public static LBPrizeData? Of(LeaderBoardPage page) => page switch
    {
        LeaderBoardPage.Daily => daily ??= new LBPrizeData(Statics.LbDailyPrizeData),
        LeaderBoardPage.Weekly => weekly ??= new LBPrizeData(Statics.LbWeeklyPrizeData),
        _ => null,
    };

    public static void ResetData() => daily = weekly = null;

    /// <summary>Null for a rank that wins nothing.</summary>
    public int? GetPrizeCoin(int rank) => dic.GetValueOrDefault(rank)?.GetInt("coinPrize");
}
