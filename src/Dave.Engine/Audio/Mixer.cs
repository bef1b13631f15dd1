namespace Dave.Engine;

/// <summary>Sums the playing voices for the sound device, which pulls from it on a thread of its own.</summary>
public sealed class Mixer
{
    public const int SampleRate = 48_000;
    public const int Channels = 2;

    private const float Ceiling = 0.95f;
    private const float RecoverySeconds = 0.25f;

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];
    private float limiterGain = 1;

    public void Play(Voice voice)
    {
        lock (gate)
            voices.Add(voice);
    }

    /// <summary>Fills the buffer with the next frames, left and right in turn, each sample within -1 to 1.</summary>
    public void Read(Span<float> buffer)
    {
        buffer.Clear();
        lock (gate)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].MixInto(buffer))
                {
                    voices[i].Ended();
                    voices.RemoveAt(i);
                }
            }
        }

        Limit(buffer);
    }

    // Ducks at once under a peak and recovers slowly, so that a pile of sounds gets quieter instead of distorting.
    private void Limit(Span<float> buffer)
    {
        for (var i = 0; i + 1 < buffer.Length; i += Channels)
        {
            limiterGain += (1 - limiterGain) / (RecoverySeconds * SampleRate);
            var peak = MathF.Max(MathF.Abs(buffer[i]), MathF.Abs(buffer[i + 1]));
            if (peak * limiterGain > Ceiling)
                limiterGain = Ceiling / peak;
            buffer[i] *= limiterGain;
            buffer[i + 1] *= limiterGain;
        }
    }
}
