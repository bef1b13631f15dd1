namespace Dave.Engine;

/// <summary>A distance from each edge. A plain number converts to the same distance on all four.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical)
    {
    }

    public Vector2 Size => new(Left + Right, Top + Bottom);

    /// <summary>How far the middle of what is inset moves.</summary>
    public Vector2 Shift => new Vector2(Left - Right, Top - Bottom) / 2;

    public static implicit operator Insets(float all) => new(all, all);
}
