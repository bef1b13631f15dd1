namespace Dave.Engine;

/// <summary>How far a bone is moved, turned, scaled and faded from the way it is drawn.</summary>
internal readonly record struct BonePose(Vector2 Offset, float Degrees, Vector2 Scale, float Alpha)
{
    public static BonePose Rest { get; } = new(Vector2.Zero, 0, Vector2.One, 1);

    /// <summary>The pose in which one channel has the given value and all others rest.</summary>
    public static BonePose Of(BoneChannel channel, float value) => channel switch
    {
        BoneChannel.X => Rest with { Offset = new(value, 0) },
        BoneChannel.Y => Rest with { Offset = new(0, value) },
        BoneChannel.Rotate => Rest with { Degrees = value },
        BoneChannel.Scale => Rest with { Scale = new(value) },
        BoneChannel.Sx => Rest with { Scale = new(value, 1) },
        BoneChannel.Sy => Rest with { Scale = new(1, value) },
        BoneChannel.Squash => Rest with { Scale = new(1 / value, value) },
        _ => Rest with { Alpha = value },
    };

    /// <summary>Turns the short way round, so that a finished somersault does not unwind.</summary>
    public static BonePose Blend(in BonePose from, in BonePose to, float amount) => new(
        Vector2.Lerp(from.Offset, to.Offset, amount),
        to.Degrees + (MathF.IEEERemainder(from.Degrees - to.Degrees, 360) * (1 - amount)),
        Vector2.Lerp(from.Scale, to.Scale, amount),
        float.Lerp(from.Alpha, to.Alpha, amount));

    public BonePose Plus(in BonePose other) =>
        new(Offset + other.Offset, Degrees + other.Degrees, Scale * other.Scale, Alpha * other.Alpha);

    public Matrix3x2 Around(Vector2 pivot) =>
        Matrix3x2.CreateScale(Scale, pivot)
        * Matrix3x2.CreateRotation(float.DegreesToRadians(Degrees), pivot)
        * Matrix3x2.CreateTranslation(Offset);
}

/// <summary>What a rig file can set on a bone, as in "arm.rotate".</summary>
internal enum BoneChannel
{
    X,
    Y,
    Rotate,
    Scale,
    Sx,
    Sy,

    /// <summary>Scales the height and keeps the area.</summary>
    Squash,
    Alpha,
}
