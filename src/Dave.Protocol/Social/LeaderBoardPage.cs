namespace Dave.Protocol;

/// <summary>The three cup leaderboards.</summary>
public enum LeaderBoardPage
{
    Overall,
    Weekly,
    Daily,
}

/// <summary>The keys under which a leaderboard travels in the reply to <see cref="CMD.LeaderBoard"/>.</summary>
public sealed record LeaderBoardKeys(string Top, string Middle, string Bottom, string PlayerRank)
{
    public static LeaderBoardKeys Of(LeaderBoardPage page) =>
        new($"top{page}", page.ToString().ToLowerInvariant(), $"bottom{page}", $"player{page}");
}
