namespace Dave.Client;

/// <summary>The chain of bursts that celebrates a win. Each delay counts from the burst before it.</summary>
public sealed class AfterWinScript(params IReadOnlyList<(float Delay, ParticleSystem Particles)> bursts) : Component
{
    public Routine StartAnim() => StartRoutine(CorBursts());

    private IEnumerator<Wait> CorBursts()
    {
        foreach (var (delay, particles) in bursts)
        {
            yield return Wait.Seconds(delay);
            particles.Play();
        }
    }
}
