namespace Dave.Client;

/// <summary>One step of a <see cref="SkeletalAnimationSequencer"/>.</summary>
public sealed record SkeletalAnimationInfo(string Name)
{
    /// <summary>The range of the random pause before the step, in seconds.</summary>
    public (float Min, float Max) DelayBeforeStart { get; init; }

    /// <summary>How long the step lasts, in seconds. Without one it lasts as long as its animation.</summary>
    public float? Duration { get; init; }

    /// <summary>The animation runs on after the step, until the next replaces it.</summary>
    public bool Looping { get; init; }

    public float Delay() => Rng.Range(DelayBeforeStart.Min, DelayBeforeStart.Max);
}
