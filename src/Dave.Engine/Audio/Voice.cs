namespace Dave.Engine;

/// <summary>One sound playing in the <see cref="Mixer"/>. The game adjusts it while the device thread reads it.</summary>
public abstract class Voice
{
    // Levels glide, because a jump would be heard as a click.
    private const float GlidePerFrame = 1 / (0.02f * Mixer.SampleRate);

    private volatile bool stopped;
    private float? lastGain;

    public float Volume { get; set; } = 1;
    public AudioBus? Bus { get; init; }

    /// <summary>Fades the voice out within a few milliseconds, for good.</summary>
    public void Stop() => stopped = true;

    /// <summary>Gives the next frame (X left, Y right), or false when the sound is over.</summary>
    protected abstract bool TryRead(out Vector2 frame);

    /// <summary>Called once the mixer has let go of the voice, on its thread.</summary>
    internal virtual void Ended()
    {
    }

    /// <summary>Adds the voice to the buffer, and says whether it goes on after that.</summary>
    internal bool MixInto(Span<float> buffer)
    {
        var ending = stopped;
        var target = ending ? 0 : Volume * (Bus?.Gain ?? 1);
        var gain = lastGain ?? target;
        for (var i = 0; i + 1 < buffer.Length; i += Mixer.Channels)
        {
            if (!TryRead(out var frame))
                return false;
            gain += Math.Clamp(target - gain, -GlidePerFrame, GlidePerFrame);
            buffer[i] += frame.X * gain;
            buffer[i + 1] += frame.Y * gain;
        }

        lastGain = gain;
        return !ending || gain > 0;
    }
}
