namespace Dave.Server;

/// <summary>A player's entries, by the id of their tournament.</summary>
public sealed class TournamentEntries
{
    public Dictionary<int, TournamentEntry> ById { get; init; } = [];
}

/// <summary>A player's run in one tournament.</summary>
public sealed class TournamentEntry
{
    public int Lives { get; set; } = TournamentRules.StartingLives;

    public long JoinedAt { get; init; }

    /// <summary>Of equal scores, the one that was reached first ranks higher.</summary>
    public long LastScoredAt { get; set; } = long.MaxValue;

    public bool IsClaimed { get; set; }

    /// <summary>Where the winner of a real-world prize is to be called.</summary>
    public string? Phone { get; set; }

    /// <summary>The points earned, by score id.</summary>
    public Dictionary<int, int> Scores { get; init; } = [];

    /// <summary>How often each score was earned, by score id: a booster multiplies the points but not the count.</summary>
    public Dictionary<int, int> Counts { get; init; } = [];

    public int MainScore() => Scores.Values.Sum();
}
