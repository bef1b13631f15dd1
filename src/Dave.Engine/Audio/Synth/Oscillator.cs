namespace Dave.Engine;

/// <summary>The raw material of every instrument.</summary>
internal enum Wave
{
    Sine,
    Triangle,
    Square,
    Saw,
    Noise,
}

/// <summary>Produces one wave, sample by sample, at a frequency that may change.</summary>
internal sealed class Oscillator(Wave wave)
{
    // A seed of its own: a sound is the same in every run, and never draws on the game's chance.
    private readonly Random noise = new(1);
    private float phase;

    /// <summary>The next sample; <paramref name="shift"/> modulates a sine's phase, in radians.</summary>
    public float Next(float frequency, float shift = 0)
    {
        var step = frequency / Mixer.SampleRate;
        phase = (phase + step) % 1;
        return wave switch
        {
            Wave.Sine => MathF.Sin(MathF.Tau * phase + shift),
            Wave.Triangle => 4 * MathF.Abs((phase + 0.75f) % 1 - 0.5f) - 1,
            Wave.Square => Saw((phase + 0.5f) % 1, step) - Saw(phase, step),
            Wave.Saw => Saw(phase, step),
            _ => 2 * noise.NextSingle() - 1,
        };
    }

    // The jump is rounded off over a sample on each side; a sharp one would alias into harsh tones.
    private static float Saw(float phase, float step)
    {
        var after = MathF.Max(0, 1 - phase / step);
        var before = MathF.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + after * after - before * before;
    }
}
