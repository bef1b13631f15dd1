/*
 * Turns engine rectangles and matrices into Skia's, transposing the matrix so translation becomes
 * the last column.
 */
using SkiaSharp;

namespace Dave.Engine;

public static class SkiaConversions
{
    public static SKRect ToSkia(this Rect rect) => new(rect.Left, rect.Top, rect.Right, rect.Bottom);

    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
}
