namespace Dave.Protocol;

/// <summary>Where a tournament stands by the server's clock. The events page lists them in this order.</summary>
public enum TournamentState
{
    Ongoing,
    NotStarted,
    Finished,
}

/// <summary>A row of a prize table: it pays the ranks from one to another, both included.</summary>
public interface IRankRange
{
    int StartRank { get; }

    int EndRank { get; }
}

/// <summary>What the client and the server must work out alike about a tournament.</summary>
public static class TournamentRules
{
    public const int StartingLives = 10;
    public const int PageSize = 10;

    /// <summary>The rank of a player without an entry.</summary>
    public const int NoRank = -1;

    /// <summary>The first and the last instant both belong to the tournament.</summary>
    public static TournamentState StateAt(long now, long start, long end) =>
        now < start ? TournamentState.NotStarted : now > end ? TournamentState.Finished : TournamentState.Ongoing;

    /// <summary>The row that pays a rank: one for that rank alone, or else the first range that holds it.</summary>
    public static T? RowFor<T>(IEnumerable<T> rows, int rank) where T : class, IRankRange =>
        rows.Where(row => row.StartRank <= rank && rank <= row.EndRank).MinBy(row => row.StartRank != row.EndRank);
}
