namespace Dave.Engine;

/// <summary>The canvas that everything is laid out on. Its origin is its centre; x runs right and y runs down.</summary>
public static class Screen
{
    public const float Width = 1080;
    public const float Height = 1920;

    /// <summary>The smallest scale at which the window shows the canvas, in pixels for one unit.</summary>
    public const float LeastScale = 0.375f;

    /// <summary>The height in pixels below which a text no longer reads.</summary>
    public const float LeastLegiblePixels = 9;

    public static Vector2 Size => new(Width, Height);

    public static Rect Bounds => Rect.Centred(Size);

    /// <summary>The part that no cut-out of the display covers. In a window that is all of it.</summary>
    public static Rect SafeArea => Bounds;
}
