namespace Dave.Engine;

/// <summary>
/// Marks the picture behind a scene, which also fills a window that is not the canvas's shape: it is drawn again behind the
/// canvas, scaled to cover the whole window and dimmed by <see cref="Shade"/>. Of those shown, the last to appear is used.
/// </summary>
public sealed class WindowBackdrop : Component
{
    /// <summary>Laid over the picture beside the canvas, so that the canvas stands out.</summary>
    public Color Shade { get; init; } = new(0, 0, 0, 0.3f);

    protected override void OnEnable() => Game.Current.Backdrops.Add(this);

    protected override void OnDisable() => Game.Current.Backdrops.Remove(this);
}
