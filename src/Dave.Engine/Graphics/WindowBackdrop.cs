namespace Dave.Engine;

/// <summary>
/// Marks the picture behind a scene, which also fills a window that is not the canvas's shape: it is drawn again behind the
/// canvas, scaled to cover the whole window and dimmed by <see cref="Shade"/>. Of those shown that cover the whole canvas, the
/// frontmost is used, and only what fills the window in front of it (a dialog's shade) is laid over it there.
/// </summary>
public sealed class WindowBackdrop : Component
{
    /// <summary>Laid over the picture beside the canvas, so that the canvas stands out.</summary>
    public Color Shade { get; init; } = new(0, 0, 0, 0.3f);
}
