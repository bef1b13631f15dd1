/*
 * Scatters bats around the centre of an area and sends each on an endless routine of waiting and
 * gliding.
 */
namespace Dave.Client;

/// <summary>A bat that darts to a new place between two corners every so often.</summary>
public sealed class BatMenu(Vector2 topLeft, Vector2 botRight, float interval) : Component
{
    /// <summary>Three bats that share an area.</summary>
    public static Node Flock(float width, float height)
    {
        var corner = new Vector2(width, height) / 2;
        return Ui.Group(Bat(-0.7f, -0.4f, 1, 1.7f), Bat(0.2f, -0.8f, 0.7f, 2.3f), Bat(0.8f, 0.1f, 0.85f, 2.9f)).Named("Bats");

        // Smaller bats animate faster: scale 0.7 gives a time scale of 1.3. In a 400 by 200 area,
        // its 0.2 and -0.8 become (40, -80).
        Skeleton Bat(float x, float y, float scale, float interval) =>
            new Skeleton("Menu/Bat", idle: "fly") { TimeScale = 2 - scale }
                .At(corner * new Vector2(x, y)).Scaled(scale).With(new BatMenu(-corner, corner, interval));
    }

    protected override void OnEnable() => StartRoutine(CorDart());

    private IEnumerator<Wait> CorDart()
    {
        while (true)
        {
            yield return Wait.Seconds(interval);
            // The glide lasts half the interval, so it ends before the next one starts.
            this.MoveTo(Rng.Range(topLeft.X, botRight.X), Rng.Range(topLeft.Y, botRight.Y), interval / 2).SetEase(Ease.InOutSine);
        }
    }
}
