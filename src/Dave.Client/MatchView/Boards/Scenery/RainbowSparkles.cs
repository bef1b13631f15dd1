/*
 * While enabled, starts all active followers together and plays one chime for them after a pause.
 * Disabling stops the routine, and enabling it again begins with a fresh wait.
 */
namespace Dave.Client;

/// <summary>Sends sparkles along their paths at a steady beat, with a chime after each start.</summary>
public sealed class RainbowSparkles : Component
{
    private readonly IReadOnlyList<PathFollower> followers;

    public RainbowSparkles(params IReadOnlyList<PathFollower> followers) => this.Add(this.followers = followers);

    public float Delay { get; init; } = 3;

    public float DelayToPlaySound { get; init; } = 1;

    protected override void OnEnable() => StartRoutine(Sparkle());

    protected override void OnDisable() => StopAllRoutines();

    private IEnumerator<Wait> Sparkle()
    {
        while (true)
        {
            // The two waits add up to Delay: by default 2 seconds before the start and 1 before
            // the chime. Delay must therefore not be less than DelayToPlaySound.
            yield return Wait.Seconds(Delay - DelayToPlaySound);
            foreach (var follower in followers.Where(follower => follower.Active))
                follower.StartMove();
            yield return Wait.Seconds(DelayToPlaySound);
            BoardSounds.Play("Sparkle");
        }
    }
}
