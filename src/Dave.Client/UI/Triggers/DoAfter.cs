namespace Dave.Client;

/// <summary>Does something a while after each time that it is shown, unless it is hidden first.</summary>
public sealed class DoAfter(float delay, Action thingsToDo) : Component
{
    protected override void OnEnable() => After(delay, thingsToDo);

    protected override void OnDisable() => StopAllRoutines();
}
