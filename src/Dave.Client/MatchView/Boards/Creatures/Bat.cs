/*
 * Builds three flight clips over one flapping skeleton and plays a random one on start. The bat
 * does not remove itself: its owner must, as RandomSpawner does after 3 seconds, the length of a
 * flight.
 */
namespace Dave.Client;

/// <summary>Flies once past the board, by one of its ways, and squeaks.</summary>
public sealed class Bat : Component
{
    private const float FlightSeconds = 3;

    private readonly Skeleton skeleton = new Skeleton("Boards/Creatures/Bat", "flap").Scaled(0.85f);
    private readonly Clip[] flights;
    private readonly Animator animator;

    public Bat()
    {
        flights = [Flight("above", direction: 1, y: -565), Flight("aboveBack", -1, -575), Flight("below", -1, 565)];
        this.Add(skeleton).With(animator = new Animator(flights));
    }

    protected override void OnStart()
    {
        animator.Play(Rng.Pick(flights).Name);
        BoardSounds.Play("batSFX");
    }

    private Clip Flight(string name, int direction, float y)
    {
        // Half the world's width plus 80 keeps both ends off the board. Direction 1 flies from
        // -edge to edge, and -1 swaps the ends.
        float edge = direction * (BoardLayout.WorldSize.X / 2 + 80);
        return new Clip(name, FlightSeconds)
            .X(skeleton, (0, -edge), (FlightSeconds, edge, Ease.Linear))
            .Y(skeleton, (0, y - 40), (0.8f, y + 20), (1.5f, y - 25), (2.2f, y + 20), (FlightSeconds, y - 50))
            .Rotation(skeleton, (0, direction * 12));
    }
}
