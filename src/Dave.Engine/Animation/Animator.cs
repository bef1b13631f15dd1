namespace Dave.Engine;

/// <summary>
/// Plays one of its named clips at a time, while it is enabled. A trigger is the name of the clip that it starts.
/// </summary>
public sealed class Animator(params IEnumerable<Clip> clips) : Component
{
    private readonly Dictionary<string, Clip> clips = clips.ToDictionary(clip => clip.Name);
    private Action? onComplete;
    private float time;
    private int nextEvent;
    private int playCount;

    /// <summary>The clip that starts whenever the animator is enabled with nothing to play.</summary>
    public string? PlayOnEnable { get; init; }

    public float Speed { get; set; } = 1;

    /// <summary>The clip that is playing or played last.</summary>
    public Clip? Current { get; private set; }

    public bool IsPlaying { get; private set; }

    /// <summary>How much of the current pass has played, from 0 to 1.</summary>
    public float Progress => Current is { Length: > 0 } ? time / Current.Length : 1;

    public Clip this[string name] =>
        clips.TryGetValue(name, out var clip) ? clip : throw new KeyNotFoundException($"{Node.Path} has no clip {name}.");

    public bool Has(string name) => clips.ContainsKey(name);

    /// <summary>Starts the clip from its beginning. The completion of a clip that it replaces is dropped.</summary>
    public void Play(string name, Action? onComplete = null)
    {
        (Current, this.onComplete) = (this[name], onComplete);
        (time, nextEvent, IsPlaying) = (0, 0, true);
        playCount++;
        Current.Sample(0);
    }

    public void SetTrigger(string name) => Play(name);

    public void Stop()
    {
        IsPlaying = false;
        playCount++;
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable != null && !IsPlaying)
            Play(PlayOnEnable);
    }

    protected override void OnDisable() => Stop();

    protected override void Update()
    {
        if (!IsPlaying || Current is not { } clip)
            return;

        float reached = time + Time.Delta * Speed;
        time = Math.Min(reached, clip.Length);
        clip.Sample(time);

        // An event may stop this clip or start another, which ends the work on this one.
        int play = playCount;
        while (play == playCount && nextEvent < clip.Events.Count && clip.Events[nextEvent].Time <= time)
            clip.Events[nextEvent++].Action.Raise();
        if (play != playCount || reached < clip.Length)
            return;

        var done = onComplete;
        if (clip.Loops)
            (time, nextEvent, onComplete) = (reached % clip.Length, 0, null);
        else if (clip.Next != null)
            Play(clip.Next);
        else
            Stop();
        done.Raise();
    }
}
