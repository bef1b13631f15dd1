/*
 * Creates a hidden ghost at each haunt, then shows a random one at a time, starting as soon as the
 * component is created.
 */
namespace Dave.Client;

/// <summary>Lets one ghost after another rise from its haunt and fade.</summary>
public sealed class Ghosts : Component
{
    private const float ShowSeconds = 3.4f;

    private readonly Skeleton[] ghosts;

    public Ghosts(params IEnumerable<Vector2> haunts)
    {
        ghosts = [.. haunts.Select(haunt => new Skeleton("Boards/Creatures/Ghost").At(haunt).Scaled(0.72f).Hidden())];
        this.Add(ghosts);
    }

    public int MinInterval { get; init; } = 12;

    public int MaxInterval { get; init; } = 24;

    protected override void OnCreate() => StartRoutine(Haunt());

    private IEnumerator<Wait> Haunt()
    {
        while (true)
        {
            var ghost = Rng.Pick(ghosts);
            ghost.Active = true;
            ghost.Play("animation");
            BoardSounds.Play("ghostsSFX");
            // Hiding runs on its own timer beside the loop. MinInterval should stay above 3.4
            // seconds, or a ghost picked twice running could be hidden early by the timer of its
            // previous showing.
            After(ShowSeconds, () => ghost.Active = false);
            yield return Wait.Seconds(Rng.Range(MinInterval, MaxInterval));
        }
    }
}
