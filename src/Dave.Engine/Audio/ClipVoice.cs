namespace Dave.Engine;

/// <summary>Plays a clip at any pitch, once or in a loop. It waits in silence while the clip is being synthesised.</summary>
public sealed class ClipVoice(AudioClip clip) : Voice
{
    private readonly Task<Samples> rendering = clip.Play();
    private double position;

    /// <summary>The speed of playback, above zero: 2 is an octave higher and half as long.</summary>
    public float Pitch { get; init; } = 1;

    public bool Loop { get; init; }

    internal Task<Samples> Rendering => rendering;

    internal override void Ended() => clip.Ended(rendering);

    protected override bool TryRead(out Vector2 frame)
    {
        frame = Vector2.Zero;
        if (!rendering.IsCompletedSuccessfully)
            return !rendering.IsFaulted;

        var frames = rendering.Result;
        if (Loop)
            position %= frames.Length;
        if (position < 0 || position >= frames.Length)
            return false;

        var index = (int)position;
        frame = Vector2.Lerp(frames[index], frames[(index + 1) % frames.Length], (float)(position - index));
        position += Pitch;
        return true;
    }
}
