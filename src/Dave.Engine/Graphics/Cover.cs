namespace Dave.Engine;

/// <summary>Recognises a picture that hides the whole canvas, so that nothing behind it need be drawn.</summary>
internal static class Cover
{
    private const float Slack = 0.01f;

    /// <summary>Whether it is an opaque picture over all of the canvas: stretched over it, or contained in a rectangle larger.</summary>
    public static bool HidesAll(Graphic graphic) =>
        graphic is Image { IsLive: true, Sprite.IsOpaque: true, Fit: ImageFit.Stretch or ImageFit.Contain, FillAmount: >= 1, Color.A: >= 1 } image
        && graphic.Node is var node && IsShownWhole(node)
        && node.CanvasMatrix is { M12: 0, M21: 0 } matrix
        && image.ShownRect(node.Rect) is { } shown
        && Vector2.Distance(shown.Transform(matrix).Intersect(Screen.Bounds).Size, Screen.Size) < Slack;

    private static bool IsShownWhole(Node node) => node is { Alpha: >= 1, Tint.A: >= 1 }
        && node.GetComponent<Mask>() == null
        && (node.Parent == null || IsShownWhole(node.Parent));
}
