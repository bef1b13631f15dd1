namespace Dave.Client;

/// <summary>Passes on the end of a pooled particle effect.</summary>
public sealed class ParticleSystemCallbackReciever : Component
{
    public ParticleSystemCallbackReciever(ParticleSystem particles) => particles.Stopped += () => OnParticleStopCallback.Raise();

    public event Action? OnParticleStopCallback;
}
