namespace Dave.Engine;

/// <summary>A small reverberation: echoes that feed on themselves and grow duller, of different lengths for each ear.</summary>
internal static class Room
{
    /// <summary>How long the room takes to fall silent.</summary>
    public const float Seconds = 0.8f;

    private const float TailDecibels = -45;
    private const float Brightness = 0.45f;

    // Primes, so that the echoes never fall together and ring. They go to the left and the right ear in turn.
    private static readonly int[] DelayFrames = [1117, 1213, 1429, 1559, 1777, 1907, 2153, 2311];

    public static void AddTo(Vector2[] frames, float amount)
    {
        var dry = Array.ConvertAll(frames, frame => (frame.X + frame.Y) / 2);
        foreach (var (index, delay) in DelayFrames.Index())
        {
            var ear = (index % 2 == 0 ? Vector2.UnitX : Vector2.UnitY) * amount / 2;
            var feedback = AudioBus.ToGain(TailDecibels * delay / Recipe.Frames(Seconds));
            var line = new float[delay];
            var dulled = 0f;
            for (var i = 0; i < frames.Length; i++)
            {
                dulled += (line[i % delay] - dulled) * Brightness;
                line[i % delay] = dry[i] + dulled * feedback;
                frames[i] += dulled * ear;
            }
        }
    }
}
