namespace Dave.Client;

/// <summary>Loads an image's picture only when it is shown, and so picks up content that was downloaded meanwhile.</summary>
public sealed class AddressableImage(Image image, string address) : Component
{
    protected override void OnEnable() => image.Sprite = Content.Sprite(address);
}
