namespace Dave.Client;

/// <summary>Scrolls a tiled image without end, at so many tiles a second.</summary>
public sealed class ScrollRawImage(Image image, Vector2 scrollSpeed) : Component
{
    protected override void OnCreate() => image.Steps = true;

    protected override void Update()
    {
        // Whole tiles are dropped, or the steps would be lost in rounding after some hours.
        var offset = image.TileOffset + scrollSpeed * Time.Delta;
        image.TileOffset = offset - Vector2.Truncate(offset);
    }
}
