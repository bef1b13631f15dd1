namespace Dave.Client;

/// <summary>Replays one animation of a decoration at a fixed period.</summary>
/// <param name="animationIdle">What it holds between the replays; nothing if empty.</param>
public sealed class PlaySkeletonUiLoop(
    Skeleton skeleton, string animationName, float startDelay, float loopPeriod, string animationIdle = "") : Component
{
    private float untilReplay = startDelay;

    protected override void Update()
    {
        untilReplay -= Time.Delta;
        if (untilReplay > 0)
            return;

        untilReplay += loopPeriod;
        skeleton.Play(animationName, onComplete: Rest);
    }

    private void Rest()
    {
        if (animationIdle.Length == 0)
            skeleton.ClearTrack();
        else
            skeleton.Play(animationIdle, loop: true);
    }
}
