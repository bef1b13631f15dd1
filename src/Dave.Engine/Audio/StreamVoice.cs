using System.Collections.Concurrent;

namespace Dave.Engine;

/// <summary>Plays mono sound at the mixer's rate as it arrives, from any thread, and is silent in between.</summary>
public sealed class StreamVoice : Voice
{
    // A little is gathered before playing, to ride out uneven arrival; too much would be heard as lag.
    private const int LeadSamples = Mixer.SampleRate * 60 / 1000;
    private const int MostSamples = Mixer.SampleRate * 400 / 1000;

    private readonly ConcurrentQueue<float> samples = new();
    private bool flowing;

    public void Write(ReadOnlySpan<float> mono)
    {
        foreach (var sample in mono)
            samples.Enqueue(sample);
        for (var excess = samples.Count - MostSamples; excess > 0; excess--)
            samples.TryDequeue(out _);
    }

    protected override bool TryRead(out Vector2 frame)
    {
        var sample = 0f;
        flowing = (flowing || samples.Count >= LeadSamples) && samples.TryDequeue(out sample);
        frame = new Vector2(sample);
        return true;
    }
}
