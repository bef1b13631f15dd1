namespace Dave.Client;

/// <summary>Colours an image by the state of a toggle: unless told otherwise, grey while it is off.</summary>
public sealed class MaterialSwitcher(IElement img) : Component
{
    public ImageMaterial MatOn { get; init; } = ImageMaterial.Plain;

    public ImageMaterial MatOff { get; init; } = ImageMaterial.Grey;

    public void SetMaterial(bool on) => (on ? MatOn : MatOff).ApplyTo(img);
}
