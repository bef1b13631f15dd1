namespace Dave.Engine;

/// <summary>How a label's letters look. Vary one with <c>style with { Size = 60 }</c>.</summary>
public sealed record TextStyle(float Size, Color Color)
{
    /// <summary>The black weight rather than the bold.</summary>
    public bool Heavy { get; init; }

    /// <summary>The outline's width as a fraction of the size; 0 for none.</summary>
    public float Outline { get; init; }

    /// <summary>How far the outline is repeated downwards, as a fraction of the size.</summary>
    public float Drop { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;
}
