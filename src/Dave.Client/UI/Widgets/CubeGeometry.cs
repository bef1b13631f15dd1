using SkiaSharp;

namespace Dave.Client;

/// <summary>A die that reaches from -1 to 1, seen without perspective: x runs right, y down and z towards the viewer.</summary>
public static class CubeGeometry
{
    public const int FaceCount = 6;

    private const float CornerRadius = 0.32f;
    private const float RestingTilt = -0.33f;

    /// <summary>
    /// The three-quarter view of a value: its face upright in front, with a sliver of the top and of the right side.
    /// </summary>
    public static Quaternion RestingOn(int value) =>
        Turn(Vector3.UnitX, RestingTilt) * Turn(Vector3.UnitY, RestingTilt) * Quaternion.Conjugate(PlaceOf(value));

    /// <summary>Where a face points; it shows when z is positive.</summary>
    public static Vector3 Normal(int value, Quaternion orientation) =>
        Vector3.Transform(Vector3.UnitZ, orientation * PlaceOf(value));

    /// <summary>Lays the square from -1 to 1 on a face.</summary>
    public static Matrix3x2 FaceMatrix(int value, Quaternion orientation)
    {
        var axes = Matrix4x4.CreateFromQuaternion(orientation * PlaceOf(value));
        return new Matrix3x2(axes.M11, axes.M12, axes.M21, axes.M22, axes.M31, axes.M32);
    }

    /// <summary>The outline of the rounded cube: that of a smaller, sharp one, widened by the corner radius.</summary>
    public static SKPath Silhouette(Quaternion orientation)
    {
        // A cube's outline is a hexagon whose sides are its three axes in order of direction, and then their opposites.
        Span<Vector2> sides = [Side(Vector3.UnitX), Side(Vector3.UnitY), Side(Vector3.UnitZ)];
        sides.Sort(static (a, b) => Direction(a).CompareTo(Direction(b)));

        using var builder = new SKPathBuilder();
        var corner = -(sides[0] + sides[1] + sides[2]) / 2;
        float heading = Direction(sides[2]) - 180;
        for (int i = 0; i < 6; i++)
        {
            var side = sides[i % 3];
            float next = Direction(side) + (i < 3 ? 0 : 180);
            builder.ArcTo(Rect.Centred(new Vector2(2 * CornerRadius), corner).ToSkia(), heading - 90, next - heading, i == 0);
            corner += i < 3 ? side : -side;
            heading = next;
        }

        builder.Close();
        return builder.Detach();

        Vector2 Side(Vector3 axis)
        {
            var edge = Vector3.Transform(axis, orientation) * 2 * (1 - CornerRadius);
            return new Vector2(edge.Y < 0 ? -edge.X : edge.X, Math.Abs(edge.Y));
        }
    }

    /// <summary>Carries the front face to a value's place. Opposite faces add up to seven.</summary>
    private static Quaternion PlaceOf(int value) => value switch
    {
        1 => Quaternion.Identity,
        2 => Turn(Vector3.UnitX, MathF.PI / 2),
        3 => Turn(Vector3.UnitY, MathF.PI / 2),
        4 => Turn(Vector3.UnitY, -MathF.PI / 2),
        5 => Turn(Vector3.UnitX, -MathF.PI / 2),
        6 => Turn(Vector3.UnitY, MathF.PI),
        _ => throw new ArgumentOutOfRangeException(nameof(value), value, "A die shows 1 to 6."),
    };

    private static Quaternion Turn(Vector3 axis, float radians) => Quaternion.CreateFromAxisAngle(axis, radians);

    private static float Direction(Vector2 side) => float.RadiansToDegrees(MathF.Atan2(side.Y, side.X));
}
