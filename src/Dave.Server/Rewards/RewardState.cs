namespace Dave.Server;

/// <summary>The rewards that a player has taken. Days are numbers of the <see cref="ServerDay"/>.</summary>
public sealed class RewardState
{
    public SortedSet<int> ClaimedLevels { get; init; } = [];
    public int LoginDaysClaimed { get; set; }
    public int LastLoginClaimDay { get; set; }
    public int LastDailyRollDay { get; set; }
    public long LastFreePlinkoTime { get; set; }
    public long LastPlinkoAdTime { get; set; }

    /// <summary>A Plinko ball has been paid for, and its slot not yet claimed.</summary>
    public bool HasOpenDrop { get; set; }

    /// <summary>A ranked match has been played to its end since the last claim of the wheel.</summary>
    public bool HasWheelTurn { get; set; }
}
