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

    public static void AddTo(Span<Vector2> frames, float amount)
    {
        Echo[] echoes = [.. DelayFrames.Select(delay => new Echo(delay))];
        foreach (ref var frame in frames)
        {
            var dry = (frame.X + frame.Y) / 2;
            for (var i = 0; i < echoes.Length; i += 2)
                frame += new Vector2(echoes[i].Answer(dry), echoes[i + 1].Answer(dry)) * (amount / 2);
        }
    }

    private sealed class Echo(int delay)
    {
        private readonly float[] line = new float[delay];
        private readonly float feedback = AudioBus.ToGain(TailDecibels * delay / Recipe.Frames(Seconds));
        private int place;
        private float dulled;

        public float Answer(float sample)
        {
            dulled += (line[place] - dulled) * Brightness;
            line[place] = sample + dulled * feedback;
            place = place + 1 == line.Length ? 0 : place + 1;
            return dulled;
        }
    }
}
