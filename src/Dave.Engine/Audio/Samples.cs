namespace Dave.Engine;

/// <summary>A finished sound's stereo frames (X left, Y right), kept in 16 bits: half of what synthesis works in.</summary>
public sealed class Samples(ReadOnlySpan<Vector2> rendered)
{
    private readonly (short Left, short Right)[] frames = Narrow(rendered);

    public int Length => frames.Length;

    public Vector2 this[int index] => new Vector2(frames[index].Left, frames[index].Right) / short.MaxValue;

    private static (short, short)[] Narrow(ReadOnlySpan<Vector2> rendered)
    {
        var narrow = new (short, short)[rendered.Length];
        for (var i = 0; i < narrow.Length; i++)
        {
            var frame = Vector2.Round(Vector2.Clamp(rendered[i], -Vector2.One, Vector2.One) * short.MaxValue);
            narrow[i] = ((short)frame.X, (short)frame.Y);
        }

        return narrow;
    }
}
