namespace Dave.Engine;

/// <summary>A component that draws, behind its node's children.</summary>
public abstract class Graphic : Component
{
    /// <summary>Multiplies its own colours; unlike the node's tint, it leaves the children alone.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>
    /// Whether it also covers the window beside the canvas, stretched from its rectangle to the window's edges, over the
    /// backdrop there: a shade that dims the whole screen under a dialog dims the whole window.
    /// </summary>
    public bool FillsWindow { get; set; }

    /// <summary>
    /// Whether it changes only by steps, now and then, as a pattern that drifts by whole pixels does. It is kept in a layer
    /// of its own with what lies beneath it, drawn again at each step: it would never stand still long enough otherwise.
    /// </summary>
    public bool Steps { get; set; }

    /// <summary>Draws in the node's own coordinates. It must not change the tree: tests draw only now and then.</summary>
    public abstract void Draw(DrawContext context);

    /// <summary>
    /// Adds to <paramref name="look"/> all that decides what it would draw now, beyond its node's rectangle, place and
    /// colours, and says where that lies in the coordinates of its node. A graphic whose look and place stay the
    /// same is not drawn again: the last frame still shows it. Null, the default, means that it may change in any frame and
    /// anywhere. It is asked just before it would draw, with the same context, and must not draw.
    /// </summary>
    public virtual Rect? Describe(ref HashCode look, DrawContext context) => null;

    /// <summary>
    /// Whether it draws smoothed shapes rather than pictures. How the edge of a shape is smoothed depends on the clip, so such
    /// a graphic is drawn again whole or not at all.
    /// </summary>
    public virtual bool DrawsShapes => false;
}
