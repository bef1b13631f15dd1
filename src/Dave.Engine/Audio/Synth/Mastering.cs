namespace Dave.Engine;

/// <summary>The last steps of every sound, which let recipes ignore absolute levels and their own ends.</summary>
internal static class Mastering
{
    private const float TargetDecibels = -16;
    private const float HighestPeak = 0.8f;
    private const float LoudnessSeconds = 0.2f;
    private const float FadeSeconds = 0.005f;

    // The ear, and a small speaker even more, makes little of what lies below this.
    private const float AudibleHertz = 150;

    /// <summary>Lays whatever rings past the end over the start, so that the loop has no seam.</summary>
    public static Span<Vector2> Wrap(Span<Vector2> frames, int length)
    {
        for (var i = length; i < frames.Length; i++)
            frames[i % length] += frames[i];
        return frames[..length];
    }

    public static void FadeOut(Span<Vector2> frames)
    {
        var count = Math.Min(frames.Length, Recipe.Frames(FadeSeconds));
        for (var i = 0; i < count; i++)
            frames[^(i + 1)] *= (float)i / count;
    }

    /// <summary>Brings the loudest moment to the common level, as far as the peaks allow, then adds the decibels.</summary>
    public static void Level(Span<Vector2> frames, float decibels)
    {
        var peak = 0f;
        foreach (var frame in frames)
            peak = MathF.Max(peak, MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));

        var gain = MathF.Min(AudioBus.ToGain(TargetDecibels) / Loudness(frames), HighestPeak / peak) * AudioBus.ToGain(decibels);
        for (var i = 0; i < frames.Length; i++)
            frames[i] *= gain;
    }

    private static float Loudness(Span<Vector2> frames)
    {
        var audible = new Filter(Pass.High, 0.6f).Tune(AudibleHertz);
        var power = 0f;
        var greatest = 0f;
        foreach (var frame in frames)
        {
            var sample = audible.Process((frame.X + frame.Y) / 2);
            power += (sample * sample - power) / (LoudnessSeconds * Mixer.SampleRate);
            greatest = MathF.Max(greatest, power);
        }

        return MathF.Sqrt(greatest);
    }
}
