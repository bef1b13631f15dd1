namespace Dave.Server;

/// <summary>A player's entries, by the id of their tournament.</summary>
public sealed class TournamentEntries
{
    public Dictionary<int, TournamentEntry> ById { get; init; } = [];
}

/// <summary>A player's run in one tournament.</summary>
public sealed class TournamentEntry
{
    public int Lives { get; set; }
    public long JoinedAt { get; set; }
    public long LastScoredAt { get; set; }
    public bool IsClaimed { get; set; }

    /// <summary>The points earned, by score id.</summary>
    public Dictionary<int, int> Scores { get; init; } = [];
}
