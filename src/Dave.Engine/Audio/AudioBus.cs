namespace Dave.Engine;

/// <summary>One level for a whole kind of sound, such as all music.</summary>
public sealed class AudioBus
{
    /// <summary>At this level and below, a bus is silent.</summary>
    public const float SilentDecibels = -80;

    public float Decibels { get; set; }

    internal float Gain => Decibels <= SilentDecibels ? 0 : ToGain(Decibels);

    internal static float ToGain(float decibels) => MathF.Pow(10, decibels / 20);
}
