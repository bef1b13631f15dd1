/*
 * Filters one signal sample by sample: Tune sets the cutoff, and each Process call updates two
 * states that the next one needs, so every signal needs its own filter.
 */
namespace Dave.Engine;

/// <summary>What a <see cref="Filter"/> lets through.</summary>
internal enum Pass
{
    Low,
    Band,
    High,
}

/// <summary>A two-pole state-variable filter, which stays stable however fast it is swept.</summary>
internal sealed class Filter(Pass pass, float resonance)
{
    private const float HighestFrequency = 0.45f * Mixer.SampleRate;

    private readonly float damping = 1 / resonance;
    private float step;
    private float bandState;
    private float lowState;

    public Filter Tune(float frequency)
    {
        // The cap, 21600 Hz, keeps the angle at 0.45 pi, below the half pi where the tangent blows
        // up.
        step = MathF.Tan(MathF.PI * MathF.Min(frequency, HighestFrequency) / Mixer.SampleRate);
        return this;
    }

    public float Process(float input)
    {
        // Band and low depend on each other within one sample, so band is solved for first.
        var band = (bandState + step * (input - lowState)) / (1 + step * (step + damping));
        var low = lowState + step * band;
        bandState = 2 * band - bandState;
        lowState = 2 * low - lowState;
        return pass switch
        {
            Pass.Low => low,
            Pass.Band => damping * band,
            _ => input - damping * band - low,
        };
    }
}
