/*
 * Generates a sine wave in place of recorded sound, handing samples out only as fast as the game's
 * clock produces them.
 */
using Dave.Client;

namespace Dave.Drive;

/// <summary>A microphone that hears one steady tone, by the game's clock.</summary>
public sealed class ToneMicrophone(float hertz) : IMicrophone
{
    private const float Level = 0.4f;

    private long position;

    public bool IsPresent { get; set; } = true;

    public bool IsOpen { get; private set; }

    private static long Now => (long)(Time.Now * Mixer.SampleRate);

    public bool Open()
    {
        position = Now;
        return IsOpen = IsPresent;
    }

    public bool TryRead(Span<float> samples)
    {
        // A span is filled whole or not at all: 480 samples wait until Now is 480 past position,
        // which then advances by 480.
        if (!IsOpen || position + samples.Length > Now)
            return false;

        foreach (ref float sample in samples)
            sample = Level * (float)Math.Sin(Math.Tau * hertz * position++ / Mixer.SampleRate);
        return true;
    }

    public void Close() => IsOpen = false;
}
