namespace Dave.Client;

/// <summary>Whole seconds counted down towards a moment of the game clock, so that time spent hidden counts too.</summary>
public abstract class Countdown : Component
{
    // Wider than the tolerance of a routine's wait, so that a tick never finds the second before it.
    private const double Tolerance = 1e-3;

    private double endsAt;

    /// <summary>The seconds left, rounded up; negative once the end is a second past.</summary>
    protected long time
    {
        get => (long)Math.Ceiling(endsAt - Time.Now - Tolerance);
        set => endsAt = Time.Now + value;
    }

    protected Wait NextTick => Wait.Seconds((float)(endsAt - (time - 1) - Time.Now));

    /// <summary>Called each time it is shown, for a timer that knows its own time.</summary>
    protected virtual void SetTime()
    {
    }

    protected override void OnDisable() => StopAllRoutines();
}
