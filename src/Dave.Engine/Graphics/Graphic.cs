namespace Dave.Engine;

/// <summary>A component that draws, behind its node's children.</summary>
public abstract class Graphic : Component
{
    /// <summary>Multiplies its own colours; unlike the node's tint, it leaves the children alone.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Draws in the node's own coordinates. It must not change the tree: tests draw only now and then.</summary>
    public abstract void Draw(DrawContext context);
}
