/*
 * Repeats a cycle of hidden wait, jump to a leaf, short rest and dive, with points picked anew
 * each time. Cycle runs once and then schedules StartBehaviour, which starts the next one. Jump
 * moves the node while the skeleton plays the matching animation, so each move takes its length
 * from that animation.
 */
namespace Dave.Client;

/// <summary>Now and then jumps onto a leaf, rests, and dives into the water.</summary>
public sealed class Frog : Component
{
    private const float SoundDelay = 0.5f;
    private const float SplashSeconds = 0.54f;

    private readonly Skeleton skeleton = new Skeleton("Boards/Creatures/Frog").Hidden();

    public Frog() => this.Add(skeleton.Scaled(0.8f));

    public required IReadOnlyList<Vector2> StartPositions { get; init; }

    public required IReadOnlyList<Vector2> JumpPositions { get; init; }

    public required IReadOnlyList<Vector2> EndPositions { get; init; }

    public float Height { get; init; } = 300;

    public void StartBehaviour() => StartRoutine(Cycle());

    /// <summary>
    /// Cycle adds its own wait of 2 to 7 seconds, so the first jump comes 12 to 27 seconds after
    /// the start.
    /// </summary>
    protected override void OnStart() => After(Rng.Range(10f, 20f), StartBehaviour);

    /// <summary>
    /// A parabola that is 0 at both ends and 1 at t = 0.5, so a Height of 60 lifts the frog 60
    /// units above the straight line midway.
    /// </summary>
    private static float JumpCurve(float t) => 4 * t * (1 - t);

    private IEnumerator<Wait> Cycle()
    {
        yield return Wait.Seconds(Rng.Range(2f, 7f));
        var (start, leaf, end) = (Rng.Pick(StartPositions), Rng.Pick(JumpPositions), Rng.Pick(EndPositions));

        skeleton.Active = true;
        skeleton.Play("jump-2");
        yield return Jump(start, leaf, skeleton.DurationOf("jump-2"), "FrogJump");

        skeleton.Play("idle", loop: true);
        yield return Wait.Seconds(Rng.Range(0.5f, 1.5f));

        // The move ends 0.54 seconds before the dive animation does, which leaves the splash
        // playing at the end point. The frog is hidden only once the animation reports its end.
        bool dived = false;
        skeleton.Play("jump-3", onComplete: () => dived = true);
        yield return Jump(leaf, end, skeleton.DurationOf("jump-3") - SplashSeconds, "FrogWaterSplash");
        yield return Wait.Until(() => dived);

        skeleton.Active = false;
        After(Rng.Range(45f, 60f), StartBehaviour);
    }

    /// <summary>
    /// Starts the sound timer and the tween, then returns at once; the caller must yield the
    /// returned wait, or the next step would begin in mid-air.
    /// </summary>
    private Wait Jump(Vector2 from, Vector2 to, float seconds, string sound)
    {
        Node.Position = from;
        After(SoundDelay, () => BoardSounds.Play(sound));
        Tween.Value(this, 0, 1, seconds, t => Node.Position = Vector2.Lerp(from, to, t) - Vector2.UnitY * JumpCurve(t) * Height)
            .SetEase(Ease.Linear);
        return Wait.Seconds(seconds);
    }
}
