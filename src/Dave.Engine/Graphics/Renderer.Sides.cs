namespace Dave.Engine;

/// <summary>The window beside the canvas: the frontmost backdrop of the frame, scaled to cover it, under the shades before it.</summary>
internal sealed partial class Renderer
{
    /// <summary>The scene's backdrop, scaled to fill the window beside the canvas; empty while the canvas fills the window.</summary>
    private DrawList sides = new();
    private Color sideShade;

    /// <summary>
    /// The frontmost backdrop that the frame last surveyed shows over the whole canvas, and where it begins in that frame's list:
    /// the graphics that fill the window and lie beneath it are hidden by it on the canvas, and so beside it too.
    /// </summary>
    private (WindowBackdrop? Backdrop, int Place) front;
    private bool isSurveyingSides;

    /// <summary>The canvas on the window, in pixels, as the frame being surveyed has it.</summary>
    private Rect surveyed;

    // A picture marked as a backdrop stands behind a whole scene or show only where it covers the canvas; one that shows in a
    // small frame, or under a cover, is no backdrop of the window.
    private void NoteBackdrop(WindowBackdrop backdrop, Rect onWindow, int place, Walk walk)
    {
        if (!isSurveyingSides && !isInScrollLayer && walk.Replicas == 0 && !isBehindCover && Contains(onWindow, surveyed))
            front = (backdrop, place);
    }

    /// <summary>Scales the frontmost backdrop about the window's middle until it covers the window.</summary>
    private void SurveySides(Viewport viewport, Rect bounds)
    {
        sides.Clear();
        if (front.Backdrop is not { } backdrop || Covers(bounds, viewport))
            return;

        var node = backdrop.Node;
        var onWindow = node.ArrangedRect.Transform(node.CanvasMatrix * viewport.CanvasToPixels);
        if (onWindow.IsEmpty)
            return;

        var window = new Rect(0, 0, viewport.PixelWidth, viewport.PixelHeight);
        float scale = Math.Max(window.Width / onWindow.Width, window.Height / onWindow.Height);
        var parent = node.Parent?.CanvasMatrix ?? Matrix3x2.Identity;
        var matrix = parent * viewport.CanvasToPixels * Matrix3x2.CreateTranslation(-onWindow.Centre)
            * Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(window.Centre);

        // The canvas was surveyed as it would be without this, so what it hides is still skipped.
        var (keptCover, keptBehind) = (cover, isBehindCover);
        isBehindCover = false;
        (current, sides) = (sides, current);
        isSurveyingSides = true;
        Survey(node, new DrawState(matrix, Color.White, false, window), new Walk(0, 0));
        isSurveyingSides = false;
        (current, sides) = (sides, current);
        (cover, isBehindCover) = (keptCover, keptBehind);
        sideShade = backdrop.Shade;
    }

    // The sides show the same nodes as the canvas, so they change only in frames that change within it too.
    private void AddSides(Rect window, Rect bounds)
    {
        if (bounds.Left > 0)
            damage.Add(Damage.WholePixels(new Rect(0, 0, bounds.Left, window.Height)));
        if (bounds.Right < window.Right)
            damage.Add(Damage.WholePixels(new Rect(bounds.Right, 0, window.Right - bounds.Right, window.Height)));
        if (bounds.Top > 0)
            damage.Add(Damage.WholePixels(new Rect(0, 0, window.Width, bounds.Top)));
        if (bounds.Bottom < window.Bottom)
            damage.Add(Damage.WholePixels(new Rect(0, bounds.Bottom, window.Width, window.Bottom - bounds.Bottom)));
    }

    private static bool Contains(Rect outer, Rect inner) =>
        outer.Left <= inner.Left + 0.5f && outer.Top <= inner.Top + 0.5f
        && outer.Right >= inner.Right - 0.5f && outer.Bottom >= inner.Bottom - 0.5f;
}
