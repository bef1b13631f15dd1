namespace Dave.Client;

/// <summary>Eases the match's camera between its near and its far view.</summary>
public sealed class ZoomTweener(Camera camera, float zoomInValue, float zoomOutValue, float duration = 0.4f) : Component
{
    public void ZoomIn() => ZoomTo(zoomInValue);

    public void ZoomOut() => ZoomTo(zoomOutValue);

    private void ZoomTo(float target) =>
        Tween.Value(this, camera.OrthographicSize, target, duration, size => camera.OrthographicSize = size);
}
