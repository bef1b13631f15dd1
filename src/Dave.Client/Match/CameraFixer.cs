namespace Dave.Client;

/// <summary>Fits the board to the canvas's width. The canvas keeps its shape in any window, so once is enough.</summary>
public sealed class CameraFixer(Camera camera) : Component
{
    private const float Margin = 34;

    /// <summary>The nearest view that shows the whole track.</summary>
    public static float TargetSize => Camera.RestingSize * (BoardLayout.Side + 2 * Margin) / Screen.Width;

    protected override void OnCreate() => camera.OrthographicSize = TargetSize;
}
