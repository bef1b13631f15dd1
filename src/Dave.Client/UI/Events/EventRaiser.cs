namespace Dave.Client;

/// <summary>Raises a channel on behalf of a button or a clip.</summary>
public sealed class EventRaiser : Component
{
    public void RaiseEvent(GameEvent channel) => channel.Raise();
}
