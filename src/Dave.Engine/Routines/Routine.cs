namespace Dave.Engine;

/// <summary>A timed sequence that belongs to a component; see <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    // Frame lengths add up with rounding errors, which must not cost a wait one more frame.
    private const double Tolerance = 1e-4;

    private readonly Stack<IEnumerator<Wait>> calls = new();
    private Wait wait;
    private long waitingSinceFrame;
    private double dueAt;

    internal Routine(IEnumerator<Wait> steps) => calls.Push(steps);

    public bool IsRunning { get; private set; } = true;

    internal bool WaitsForEndOfFrame => wait.IsEndOfFrame;

    public void Stop() => IsRunning = false;

    /// <summary>Runs steps for as long as their waits are over.</summary>
    internal void Resume(bool force = false)
    {
        try
        {
            if (force || IsDue())
                RunSteps();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Error(exception);
        }
    }

    private bool IsDue() => IsRunning && !wait.IsEndOfFrame && Time.Frame > waitingSinceFrame
        && (wait.Subject is Func<bool> condition ? condition() : Time.Now + Tolerance >= dueAt);

    private void RunSteps()
    {
        while (IsRunning)
        {
            var steps = calls.Peek();
            if (!steps.MoveNext())
            {
                calls.Pop();
                IsRunning &= calls.Count > 0;
            }
            else if (steps.Current.Subject is IEnumerator<Wait> inner)
            {
                calls.Push(inner);
            }
            else if (steps.Current.Subject is not Func<bool> condition || !condition())
            {
                (wait, waitingSinceFrame, dueAt) = (steps.Current, Time.Frame, Time.Now + steps.Current.Duration);
                return;
            }
        }
    }
}
