namespace Dave.Client;

/// <summary>Something that answers a <see cref="GameEvent"/>.</summary>
public interface IGameEventListener
{
    void OnEventRaised();
}

/// <summary>A channel that joins a raiser and any number of listeners without either knowing the other.</summary>
public sealed class GameEvent
{
    private readonly List<IGameEventListener> listeners = [];

    /// <summary>The listener registered last runs first. A listener may unregister itself or others meanwhile.</summary>
    public void Raise()
    {
        foreach (var listener in Enumerable.Reverse(listeners).Where(listeners.Contains))
            listener.OnEventRaised();
    }

    public void RegisterListener(IGameEventListener listener) => listeners.Add(listener);

    public void UnregisterListener(IGameEventListener listener) => listeners.Remove(listener);
}
