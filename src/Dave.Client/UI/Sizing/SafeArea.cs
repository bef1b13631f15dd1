namespace Dave.Client;

/// <summary>A panel whose top and right edges can be pulled in from the display's cut-outs.</summary>
public sealed class SafeArea : Component
{
    /// <param name="safe">The safe part of the canvas.</param>
    public void Apply(Rect safe)
    {
        var corner = (new Vector2(safe.Right, safe.Top) - Screen.Bounds.TopLeft) / Screen.Size;
        Node.AnchorMax = Node.AnchorMax with { X = corner.X };
        Node.AnchorMin = Node.AnchorMin with { Y = corner.Y };
    }
}
