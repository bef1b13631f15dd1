/*
 * Runs one endless routine that rests at a point, picks another, turns the node towards it and
 * glides there. Animate gives each rest and each move a random animation at a slightly random
 * speed. The position lists are read once the component starts, and there must be at least two
 * points.
 */
namespace Dave.Client;

/// <summary>A creature, drawn facing up and to the right, that wanders between two or more points and rests at each.</summary>
public sealed class CreatureMovementBehaviour : Component
{
    private const float DrawnHeading = -45;

    private readonly Skeleton objectAnimator;
    private int lastDestination;

    public CreatureMovementBehaviour(Skeleton creature) => this.Add(objectAnimator = creature);

    public required IReadOnlyList<Vector2> WaitPositions { get; init; }

    public required IReadOnlyList<string> IdleAnimations { get; init; }

    public required IReadOnlyList<string> MovementAnimations { get; init; }

    public float WaitTime { get; init; } = 5;

    public float WaitTimeRandomizationLength { get; init; } = 4;

    public float MovementDuration { get; init; } = 2;

    public float AnimationSpeedRandomizationMagnitude { get; init; } = 0.4f;

    protected override void OnStart() => StartRoutine(Wander());

    /// <summary>
    /// The spread is the full width of the range, not the distance to either side: a middle of 5
    /// and a spread of 4 give 3 to 7.
    /// </summary>
    private static float Around(float middle, float spread) => middle + spread * (Rng.Value - 0.5f);

    private IEnumerator<Wait> Wander()
    {
        lastDestination = Rng.Range(0, WaitPositions.Count);
        Node.Position = WaitPositions[lastDestination];
        while (true)
        {
            Animate(IdleAnimations);
            yield return Wait.Seconds(Around(WaitTime, WaitTimeRandomizationLength));

            // A step of 1 to Count - 1, wrapped round, cannot land on the current point. From
            // index 2 of four points, the steps 1, 2 and 3 lead to 3, 0 and 1.
            lastDestination = (lastDestination + Rng.Range(1, WaitPositions.Count)) % WaitPositions.Count;
            var way = WaitPositions[lastDestination] - Node.Position;
            // Subtracting the drawn heading cancels the slant of the picture: a way straight to
            // the right is 0 degrees, so the node turns by 45.
            Node.Rotation = float.RadiansToDegrees(MathF.Atan2(way.Y, way.X)) - DrawnHeading;
            Animate(MovementAnimations);
            this.MoveTo(WaitPositions[lastDestination], MovementDuration).SetEase(Ease.InOutQuad);
            yield return Wait.Seconds(MovementDuration);
        }
    }

    private void Animate(IReadOnlyList<string> animations)
    {
        // With no animations to choose from, the current one goes on at its current speed.
        if (animations.Count == 0)
            return;
        objectAnimator.TimeScale = Around(1, AnimationSpeedRandomizationMagnitude);
        objectAnimator.Play(Rng.Pick(animations), loop: true);
    }
}
