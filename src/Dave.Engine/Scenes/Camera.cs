namespace Dave.Engine;

/// <summary>
/// An orthographic view of a world: the children of <see cref="World"/>. At its resting size the world's coordinates are
/// the canvas's, and picking and drawing work in it as they do for widgets.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>Sizes count in hundreds of canvas units.</summary>
    public const float RestingSize = Screen.Height / 200;

    public Camera() => Node.Add(World);

    public Node World { get; } = new("World");

    /// <summary>Half the height that is in view; a smaller size shows the world larger.</summary>
    public float OrthographicSize
    {
        get => RestingSize / Node.Scale.Y;
        set => Node.Scale = new Vector2(RestingSize / value);
    }

    /// <summary>The point of the world in the middle of the view.</summary>
    public Vector2 Focus
    {
        get => -World.Position;
        set => World.Position = -value;
    }
}
