namespace Dave.Client;

/// <summary>For developers: puts a node back in the middle of the canvas, about once a second.</summary>
public sealed class CrashMaker(IElement go) : Component
{
    private const int FramesBetween = 60;

    private int counter;

    protected override void Update()
    {
        if (counter-- > 0)
            return;
        counter = FramesBetween;
        go.Node.CanvasPosition = Vector2.Zero;
    }
}
