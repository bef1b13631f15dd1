namespace Dave.Client;

/// <summary>Which side of a rectangle a scalar goes by.</summary>
public enum ScaleAspect
{
    Width,
    Height,
}

/// <summary>Scales its node so that a skeleton drawn for a box of <see cref="ForSize"/> units fills its rectangle.</summary>
public class SkeletalScalar : Component
{
    public float ForSize { get; init; } = 100;

    public float Scale { get; init; } = 1;

    public ScaleAspect Aspect { get; init; }

    protected Vector2 ScaleFor(Node node) =>
        new((Aspect == ScaleAspect.Width ? node.Rect.Width : node.Rect.Height) * Scale / ForSize);

    protected override void OnEnable() => Update();

    protected override void Update() => Node.Scale = ScaleFor(Node);
}
