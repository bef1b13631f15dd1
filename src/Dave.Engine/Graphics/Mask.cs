namespace Dave.Engine;

/// <summary>Shows, and lets the pointer reach, only what lies inside its node's rectangle.</summary>
public sealed class Mask(float cornerRadius = 0) : Component
{
    public float CornerRadius { get; } = cornerRadius;
}
