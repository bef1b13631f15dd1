namespace Dave.Client;

/// <summary>While enabled, calls an action again and again, with a wait of random seconds before each call.</summary>
public sealed class DoAtRandomInterval(Spread interval, Action action) : Component
{
    protected override void OnEnable() => StartRoutine(Repeat());

    protected override void OnDisable() => StopAllRoutines();

    private IEnumerator<Wait> Repeat()
    {
        while (true)
        {
            yield return Wait.Seconds(interval.Pick());
            action.Raise();
        }
    }
}
