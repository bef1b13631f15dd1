namespace Dave.Client;

/// <summary>How a seed feels between its one-off reactions. A seed that is home stays pleased for the rest of the match.</summary>
public enum SeedState
{
    Idle,
    Fear,
    Win,
}
