namespace Dave.Client;

/// <summary>The bar of a seat's panel that drains while the seat has the turn.</summary>
public sealed class TurnTimer : Component
{
    private readonly ProgressBar fillBar = new(Tone.Cream);

    public TurnTimer() => this.Add(fillBar.Fill());

    /// <summary>Once in a turn, when little time is left.</summary>
    public static Action? OnLowTime { get; set; }

    /// <summary>A countdown has run out or has been stopped.</summary>
    public static Action? OnTimerEnd { get; set; }

    public int playerIndex { get; set; }
}
