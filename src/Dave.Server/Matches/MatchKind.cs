namespace Dave.Server;

/// <summary>What sort of match it is. Players who search for the same kind meet each other.</summary>
public sealed record MatchKind(GameModeByCount Mode, int BoardId)
{
    public const int NoTournament = -1;

    public int TournamentId { get; init; } = NoTournament;

    public bool UsesVoice { get; init; }

    /// <summary>A party match, which costs nothing and pays nothing.</summary>
    public bool IsFriendly { get; init; }
}
