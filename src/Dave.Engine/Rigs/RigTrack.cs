namespace Dave.Engine;

/// <summary>One playing of an animation.</summary>
internal sealed class Playback(RigAnimation animation, bool loop, Action? onComplete)
{
    public RigAnimation Animation => animation;

    public bool Loop => loop;

    public Action? OnComplete => onComplete;

    public float Time { get; set; }

    public int NextEvent { get; set; }

    public bool IsFinished { get; set; }
}

/// <summary>Plays one animation at a time, fading out of the one before and going on to those that wait.</summary>
internal sealed class RigTrack(Action<string> raiseEvent)
{
    private readonly Queue<Playback> waiting = [];
    private float fadeDuration;
    private float fadeLeft;

    public Playback? Current { get; private set; }

    /// <summary>The replaced playback, held at its last moment for as long as the fade lasts.</summary>
    public Playback? Fading { get; private set; }

    /// <summary>How far the fade has come, from 0 to 1.</summary>
    public float Mix => fadeLeft > 0 ? 1 - (fadeLeft / fadeDuration) : 1;

    public void Play(Playback playback, float fade)
    {
        waiting.Clear();
        fadeDuration = fade;
        Begin(playback);
    }

    public void Queue(Playback playback, float fade)
    {
        if (Current is null or { IsFinished: true } && waiting.Count == 0)
            Play(playback, fade);
        else
            waiting.Enqueue(playback);
    }

    public void Clear()
    {
        waiting.Clear();
        Current = null;
        Fading = null;
    }

    public void Advance(float seconds)
    {
        fadeLeft -= seconds;
        if (fadeLeft <= 0)
            Fading = null;

        if (Current is not { IsFinished: false } playback)
            return;

        playback.Time += seconds;

        // Any handler may start something else, and a replaced playback raises nothing more.
        while (Current == playback && !playback.IsFinished)
        {
            if (!RaiseNext(playback))
                break;
        }
    }

    private void Begin(Playback playback)
    {
        // A playback replaced before its first frame never showed: keep fading out of what did.
        Fading = Current is { Time: > 0 } ? Current : Fading;
        fadeLeft = Fading is null ? 0 : fadeDuration;
        Current = playback;
    }

    /// <summary>Raises the first event or completion that is due, and says whether there was one.</summary>
    private bool RaiseNext(Playback playback)
    {
        var (events, duration) = (playback.Animation.Events, playback.Animation.Duration);
        float now = playback.Time + Timeline.Tolerance;
        if (playback.NextEvent < events.Length && events[playback.NextEvent].Time <= now)
        {
            raiseEvent(events[playback.NextEvent++].Value);
            return true;
        }

        if (now < duration)
            return false;

        playback.NextEvent = 0;
        playback.IsFinished = !playback.Loop || waiting.Count > 0;
        playback.Time = playback.IsFinished ? duration : playback.Time - duration;
        if (waiting.TryDequeue(out var next))
            Begin(next);

        playback.OnComplete.Raise();
        return true;
    }
}
