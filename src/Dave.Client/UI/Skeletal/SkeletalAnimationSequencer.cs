namespace Dave.Client;

/// <summary>Plays a list of a skeleton's animations one after the other, once or for ever.</summary>
public sealed class SkeletalAnimationSequencer(Skeleton skeleton, params SkeletalAnimationInfo[] animationSteps) : Component
{
    private Routine? sequence;

    /// <summary>Carries the index of the step.</summary>
    public event Action<int>? OnStepFinished;

    public event Action? OnFinish;

    public bool PlayOnEnable { get; init; }

    public bool PlayIndefinitely { get; set; }

    /// <summary>The seconds for which the skeleton stands frozen before each pass.</summary>
    public float DelayBeforeStart { get; init; }

    public void PlaySequence()
    {
        StopSequence();
        sequence = StartRoutine(Passes());
    }

    /// <summary>The skeleton keeps its animation and its time scale.</summary>
    public void StopSequence() => sequence?.Stop();

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            PlaySequence();
    }

    private IEnumerator<Wait> Passes()
    {
        do
        {
            skeleton.TimeScale = 0;
            yield return Wait.Seconds(DelayBeforeStart);
            skeleton.TimeScale = 1;

            for (int index = 0; index < animationSteps.Length; index++)
            {
                yield return Wait.For(Step(animationSteps[index]));
                OnStepFinished.Raise(index);
            }
        }
        while (PlayIndefinitely);

        OnFinish.Raise();
    }

    private IEnumerator<Wait> Step(SkeletalAnimationInfo step)
    {
        float delay = step.Delay();
        if (delay > 0)
            yield return Wait.Seconds(delay);

        skeleton.Play(step.Name, step.Looping);
        float duration = step.Duration ?? skeleton.DurationOf(step.Name);
        if (duration > 0)
            yield return Wait.Seconds(duration);
    }
}
