namespace Dave.Client;

/// <summary>Runs its responses, in order, when a channel is raised while it is enabled.</summary>
public sealed class GameEventListener(GameEvent channel, params IReadOnlyList<Action> response) : Component, IGameEventListener
{
    public GameEvent Event { get; } = channel;

    public IReadOnlyList<Action> Response { get; } = response;

    public void OnEventRaised()
    {
        foreach (var action in Response)
            action.Raise();
    }

    protected override void OnEnable() => Event.RegisterListener(this);

    protected override void OnDisable() => Event.UnregisterListener(this);
}
