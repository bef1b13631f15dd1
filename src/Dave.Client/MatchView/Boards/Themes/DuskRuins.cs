/*
 * Places a stone idol, two scarabs and four fires on the board. The idol has two triggers: a
 * random timer plays its default clip, and every seed hit plays the rumble. The scarabs wander by
 * CreatureMovementBehaviour, each between its own four stops.
 */
namespace Dave.Client;

/// <summary>A flooded temple court, where scarabs run along the wall and a stone head wakes now and then.</summary>
public sealed class DuskRuins() : BoardTheme(3)
{
    private const string Rumble = "rumble";

    protected override void Populate(BoardView board)
    {
        var idol = Idol();
        board.OnSeedHitActions += _ => idol.Play(Rumble);
        board.Creatures.Add(
            idol.Scaled(0.6f).At(-290, -570).With(new DoAtRandomInterval((6, 14), idol.Play)),
            Scarab(new(-420, 545), new(-300, 590), new(-190, 548), new(-60, 585)),
            Scarab(new(80, 580), new(200, 545), new(320, 592), new(430, 548)),
            Fire(-420, -520),
            Fire(230, -520),
            Fire(-500, 596),
            Fire(500, 596));
    }

    /// <summary>
    /// Each fire gets its own speed between 0.8 and 1.2, so that the four do not flicker in step.
    /// </summary>
    private static Skeleton Fire(float x, float y) =>
        new Skeleton("Boards/Creatures/Fire", "idle") { TimeScale = Rng.Range(0.8f, 1.2f) }.Scaled(0.66f).At(x, y);

    private static CreatureMovementBehaviour Scarab(params Vector2[] stops) =>
        new(new Skeleton("Boards/Creatures/Scarab").Scaled(0.8f))
        {
            WaitPositions = stops,
            IdleAnimations = ["rest", "look"],
            MovementAnimations = ["walk"],
        };

    /// <summary>
    /// The wake clip must come first, because AnimationController plays its first clip when none is
    /// named, as the timer does.
    /// </summary>
    private static AnimationController Idol()
    {
        var eyes = Ui.Picture("Boards/Board3/IdolEyes").Faded(0.3f);
        var head = Ui.Picture("Boards/Board3/Idol").Add(eyes);
        // Starts and ends at 0.3, the resting fade of the eyes, so neither clip ends with a jump
        // in brightness.
        Keyframe[] flash = [(0, 0.3f), (0.3f, 1), (1.6f, 1), (2.4f, 0.3f)];
        return new AnimationController(
            new Clip("wake", 2.4f).Alpha(eyes, flash).Y(head, (0, 0), (1, -18), (2.4f, 0)),
            new Clip(Rumble, 2.4f).Alpha(eyes, flash).Y(head, (0, 0))
                .Rotation(head, (0, 0), (0.1f, -8), (0.25f, 8), (0.4f, -6), (0.55f, 4), (0.7f, 0))).Add(head);
    }
}
