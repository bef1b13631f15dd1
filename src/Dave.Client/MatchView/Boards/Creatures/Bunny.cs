namespace Dave.Client;

/// <summary>Hops out and back along a round of points, with a long pause at each, and turns at both ends.</summary>
public sealed class Bunny : Component
{
    private const float HopSeconds = 0.8f;
    private const string Resting = "animation";

    private readonly Skeleton skeleton = new("Boards/Creatures/Bunny", Resting);
    private readonly IReadOnlyList<Vector2> positions;

    /// <param name="positions">Eight points: it starts on the first, facing right, and turns back on the fifth.</param>
    public Bunny(IReadOnlyList<Vector2> positions)
    {
        this.positions = positions;
        this.At(positions[0]).Add(skeleton.Scaled(0.72f));
    }

    protected override void OnStart() => StartRoutine(Roam(longPause: Rng.Range(10, 20), turnPause: Rng.Range(5, 10)));

    private IEnumerator<Wait> Roam(int longPause, int turnPause)
    {
        for (int next = 1; ; next = (next + 1) % positions.Count)
        {
            yield return Wait.Seconds(longPause);
            skeleton.Play("jump");
            this.MoveTo(positions[next], HopSeconds).SetEase(Ease.InOutSine);
            yield return Wait.Seconds(HopSeconds);
            skeleton.Play(Resting, loop: true);

            if (next != 0 && next != positions.Count / 2)
                continue;
            yield return Wait.Seconds(turnPause);
            this.Scaled(next == 0 ? 1 : -1, 1);
        }
    }
}
