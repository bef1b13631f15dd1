/*
 * Wraps one particle system that starts on enable and emits over a box of the given size.
 */
namespace Dave.Client;

/// <summary>A swarm of fireflies over an area.</summary>
public sealed class FireflySpawner : Component
{
    public FireflySpawner(float width, float height) =>
        this.Add(new ParticleSystem(Swarm(width, height)) { PlayOnEnable = true });

    /// <summary>
    /// Five a second, each living 3 to 5 seconds, keep about 20 in the air; each glows twice in its
    /// life.
    /// </summary>
    private static ParticleLook Swarm(float width, float height) => new(Content.Sprite("Boards/Board4/Firefly"))
    {
        Rate = 5,
        Shape = EmissionShape.Box(width, height),
        Life = (3, 5),
        Speed = (10, 36),
        Size = (40, 70),
        AlphaOverLife = [(0, 0), (0.2f, 1), (0.5f, 0.4f), (0.75f, 1), (1, 0)],
    };
}
