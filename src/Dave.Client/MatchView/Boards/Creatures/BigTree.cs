/*
 * Laughs as soon as it is created and then at random intervals, and scares when a caller asks.
 * Both go through Act, which plays one act at a time and then returns to the idle loop.
 */
namespace Dave.Client;

/// <summary>The old tree of the haunted wood: it laughs to itself, and can be made to scare.</summary>
public sealed class BigTree : Component
{
    private const float ActSeconds = 2.4f;
    private const string Idle = "idle";

    private readonly Skeleton skeleton = new("Boards/Creatures/BigTree");
    private bool animating;

    public BigTree() => this.Add(skeleton);

    public float MinimumIntervalSeconds { get; init; } = 30;

    public float MaximumIntervalSeconds { get; init; } = 50;

    public void LaughAnimation() => Act("laugh");

    public void ScaringAnimation() => Act("scare");

    protected override void OnCreate() => StartRoutine(KeepLaughing());

    private IEnumerator<Wait> KeepLaughing()
    {
        while (true)
        {
            LaughAnimation();
            // The added 1 stretches the default wait to between 30 and 51 seconds.
            yield return Wait.Seconds(Rng.Range(MinimumIntervalSeconds, MaximumIntervalSeconds + 1));
        }
    }

    private void Act(string name)
    {
        // A request during an act is dropped, not queued: a scare asked for one second into a
        // laugh is lost.
        if (animating)
            return;

        animating = true;
        skeleton.Play(name);
        BoardSounds.Play(name);
        After(ActSeconds, () =>
        {
            skeleton.Play(Idle, loop: true);
            animating = false;
        });
    }
}
