namespace Dave.Engine;

/// <summary>What a routine yields: the thing that it waits for before its next step.</summary>
public readonly struct Wait
{
    private Wait(float seconds = 0, object? subject = null, bool isEndOfFrame = false) =>
        (Duration, Subject, IsEndOfFrame) = (seconds, subject, isEndOfFrame);

    public static Wait Frame => default;

    /// <summary>Until everything else of this frame has run.</summary>
    public static Wait EndOfFrame => new(isEndOfFrame: true);

    internal float Duration { get; }

    internal object? Subject { get; }

    internal bool IsEndOfFrame { get; }

    /// <summary>At least one frame, even for 0 seconds.</summary>
    public static Wait Seconds(float seconds) => new(seconds);

    /// <summary>Goes straight on if the condition holds already; else looks again every frame.</summary>
    public static Wait Until(Func<bool> condition) => new(subject: condition);

    public static Wait While(Func<bool> condition) => Until(() => !condition());

    /// <summary>Runs the steps as a part of this routine.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(subject: steps);

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    public static Wait For(Tween tween) => Until(() => !tween.IsRunning);
}
