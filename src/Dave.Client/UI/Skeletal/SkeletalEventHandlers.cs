namespace Dave.Client;

/// <summary>Hears a skeleton's animation events for as long as it is enabled.</summary>
public abstract class SkeletalEventHandler(Skeleton skeleton) : Component
{
    protected abstract void HandleEvent(string name);

    protected override void OnEnable() => skeleton.EventRaised += HandleEvent;

    protected override void OnDisable() => skeleton.EventRaised -= HandleEvent;
}

/// <summary>Raises the game event that belongs to an animation event, if one does.</summary>
public sealed class SkeletalActionEventHandler(Skeleton skeleton, StringToEventDict events) : SkeletalEventHandler(skeleton)
{
    protected override void HandleEvent(string name) => events.GetValueOrDefault(name)?.Raise();
}

/// <summary>Plays the sound that is named like an animation event, if the pack has one.</summary>
public sealed class SkeletalAudioEventHandler(Skeleton skeleton, SfxReferencePack audios) : SkeletalEventHandler(skeleton)
{
    protected override void HandleEvent(string name) => audios.Play(name);
}

/// <summary>Game events by the name of the animation event that raises them.</summary>
public sealed class StringToEventDict : Dictionary<string, GameEvent>;
