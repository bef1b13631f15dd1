/*
 * Describes a rectangle by its corner and size, and combines it with others through their corners.
 * Intersect and Union find two corners and hand them to Between, which does not put them in order.
 * Sizes can therefore be negative, and IsEmpty counts those as empty, which Overlaps relies on.
 */
namespace Dave.Engine;

/// <summary>An upright rectangle; y runs down.</summary>
public readonly record struct Rect(float Left, float Top, float Width, float Height)
{
    public float Right => Left + Width;

    public float Bottom => Top + Height;

    public Vector2 Size => new(Width, Height);

    public Vector2 TopLeft => new(Left, Top);

    public Vector2 Centre => TopLeft + Size / 2;

    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect Centred(Vector2 size, Vector2 centre = default) =>
        new(centre.X - size.X / 2, centre.Y - size.Y / 2, size.X, size.Y);

    public static Rect Between(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    /// <summary>
    /// The right and bottom edges are left out, so a point on the border of two adjoining
    /// rectangles belongs to one only.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Left && point.X < Right && point.Y >= Top && point.Y < Bottom;

    public bool Overlaps(Rect other) => !Intersect(other).IsEmpty;

    /// <summary>
    /// Spans of 0 to 10 and 15 to 20 give a width of -5, which is empty; rectangles that only touch
    /// give 0.
    /// </summary>
    public Rect Intersect(Rect other) =>
        Between(Vector2.Max(TopLeft, other.TopLeft), Vector2.Min(TopLeft + Size, other.TopLeft + other.Size));

    /// <summary>The smallest rectangle around both.</summary>
    public Rect Union(Rect other) =>
        Between(Vector2.Min(TopLeft, other.TopLeft), Vector2.Max(TopLeft + Size, other.TopLeft + other.Size));

    /// <summary>Smaller by the insets; negative ones make it larger.</summary>
    public Rect Shrink(Insets by) => new(Left + by.Left, Top + by.Top, Width - by.Size.X, Height - by.Size.Y);

    /// <summary>The upright rectangle around this one after a transform.</summary>
    public Rect Transform(in Matrix3x2 matrix)
    {
        // Each side adds up what width and height contribute to it: a quarter turn makes 20 by 10
        // into 10 by 20.
        var size = new Vector2(
            Math.Abs(matrix.M11 * Width) + Math.Abs(matrix.M21 * Height),
            Math.Abs(matrix.M12 * Width) + Math.Abs(matrix.M22 * Height));
        return Centred(size, Vector2.Transform(Centre, matrix));
    }
}
