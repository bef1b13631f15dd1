/*
 * Moves its own node between two points with a pair of prebuilt clips, one for each direction.
 * Roam alternates between them, so each flight starts where the last one ended.
 */
namespace Dave.Client;

/// <summary>A butterfly that hovers over one flower, flies to another, and after a while flies back.</summary>
public sealed class Parvaneh : Component
{
    private const float FlightSeconds = 7;
    private const string There = "animParvaneh 1";
    private const string Back = "animParvaneh";

    private readonly Animator animator;

    public Parvaneh(Vector2 home, Vector2 away) => this.At(home)
        .Add(new Skeleton("Boards/Creatures/Butterfly", "flap").Scaled(0.6f))
        .With(animator = new Animator(Flight(There, home, away), Flight(Back, away, home)));

    protected override void OnStart() => StartRoutine(Roam());

    /// <summary>
    /// Y is smaller higher up: the flight first rises 40 units, and later comes down on its goal
    /// from 45 units above.
    /// </summary>
    private Clip Flight(string name, Vector2 from, Vector2 to) => new Clip(name, FlightSeconds)
        .X(this, (0, from.X), (FlightSeconds, to.X))
        .Y(this, (0, from.Y), (1.5f, from.Y - 40), (3, from.Y + 10), (5, to.Y - 45), (FlightSeconds, to.Y));

    private IEnumerator<Wait> Roam()
    {
        for (bool atHome = true; ; atHome = !atHome)
        {
            // The wait also covers the flight just begun; at 30 seconds or more, it outlasts the 7
            // seconds of a clip.
            yield return Wait.Seconds(Rng.Range(30, 90));
            animator.Play(atHome ? There : Back);
        }
    }
}
