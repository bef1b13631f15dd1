namespace Dave.Server;

/// <summary>A player's pass, which outlasts seasons, and the progress in the season last played.</summary>
public sealed class BattlePassState
{
    public long ExpiresAt { get; set; }
    public SeasonProgress Progress { get; set; } = new();
}

/// <summary>The medals of one season, and the rows claimed on each track.</summary>
public sealed class SeasonProgress
{
    public int Season { get; init; }
    public int Medals { get; set; }
    public SortedSet<int> FreeClaims { get; init; } = [];
    public SortedSet<int> PassClaims { get; init; } = [];

    public SortedSet<int> ClaimsOn(bool pass) => pass ? PassClaims : FreeClaims;
}
