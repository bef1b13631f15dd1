namespace Dave.Client;

/// <summary>Plays a pooled particle effect where it stands, and returns it to the pool when it has stopped.</summary>
public sealed class ParticleSystemSpawner(GameObjectPool pool) : Component
{
    public void Spawn()
    {
        var effect = pool.Get();
        var particles = effect.GetComponent<ParticleSystem>()
            ?? throw new InvalidOperationException($"{effect.Path} has no particle system.");
        effect.CanvasPosition = Node.CanvasPosition;
        effect.Position += pool.PrefabLocalPos;
        particles.Play();

        if (effect.HasComponent<ParticleSystemCallbackReciever>())
            return;
        var receiver = effect.AddComponent(new ParticleSystemCallbackReciever(particles));
        receiver.OnParticleStopCallback += () => pool.Release(effect);
    }
}
