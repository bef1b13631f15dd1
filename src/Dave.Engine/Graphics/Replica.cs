namespace Dave.Engine;

/// <summary>
/// Shows another node once more, exactly over it and as it looks at each moment: the way to lift one thing out of a shade
/// that covers the rest. It must not lie inside the node that it shows.
/// </summary>
public sealed class Replica(Node source) : Component
{
    public Node Source => source;

    protected override void OnEnable() => Follow();

    protected override void LateUpdate() => Follow();

    private void Follow()
    {
        if (!source.ActiveInScene)
            return;
        var matrix = source.CanvasMatrix;
        Node.Size = source.Rect.Size;
        Node.Scale = new Vector2(matrix.M11, matrix.M22);
        Node.CanvasPosition = source.CanvasPosition;
    }
}
