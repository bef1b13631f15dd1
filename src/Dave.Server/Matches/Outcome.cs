namespace Dave.Server;

/// <summary>How a match ended for one seat.</summary>
public enum Outcome
{
    Playing,
    Won,

    /// <summary>Played to the end, and another seat won.</summary>
    Lost,

    /// <summary>Left, or stayed disconnected for too long.</summary>
    Left,

    /// <summary>Let a turn run out with no life left.</summary>
    OutOfLives,

    /// <summary>The match ended without a winner.</summary>
    CalledOff,
}
