using System.Runtime.InteropServices;

namespace Dave.Engine;

/// <summary>A finished sound's stereo frames (X left, Y right), kept in 16 bits: half of what synthesis works in.</summary>
/// <remarks>
/// They stay in the native memory that they were synthesised in, which is freed with them: a tune's megabytes among the
/// managed heap's large objects would wait there for a full collection, long after the tune had stopped.
/// </remarks>
public sealed unsafe class Samples
{
    private (short Left, short Right)* frames;

    /// <param name="rendered">Native memory that begins with this many rendered frames; the samples take it over.</param>
    internal Samples(void* rendered, int length)
    {
        Length = length;
        var wide = (Vector2*)rendered;
        var narrow = ((short, short)*)rendered;

        // Each narrow frame takes half the room of a wide one, so it lands on frames that have already been read.
        for (var i = 0; i < length; i++)
        {
            var frame = Vector2.Round(Vector2.Clamp(wide[i], -Vector2.One, Vector2.One) * short.MaxValue);
            narrow[i] = ((short)frame.X, (short)frame.Y);
        }

        frames = ((short, short)*)NativeMemory.Realloc(rendered, (nuint)(Math.Max(1, length) * sizeof((short, short))));
    }

    ~Samples() => NativeMemory.Free(frames);

    public int Length { get; private set; }

    /// <summary>Frees the frames at once, for a tune that has stopped; it reads as empty from then on.</summary>
    internal void Release()
    {
        NativeMemory.Free(frames);
        frames = null;
        Length = 0;
    }

    public Vector2 this[int index]
    {
        get
        {
            var (left, right) = new ReadOnlySpan<(short Left, short Right)>(frames, Length)[index];
            return new Vector2(left, right) / short.MaxValue;
        }
    }
}
