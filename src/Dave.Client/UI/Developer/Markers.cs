namespace Dave.Client;

// Components that only mark a node for a developer. None does anything while the game runs.

/// <summary>Marks a picture whose compression is being compared.</summary>
public sealed class TestCompression : Component;

/// <summary>Marks a scene that depends on how input is set up.</summary>
public sealed class InputSystemWarning : Component;

/// <summary>Points at the node that holds a state of a screen.</summary>
public sealed class UIState(IElement state) : Component
{
    public IElement State { get; } = state;
}

/// <summary>Points at an image that is being worked on.</summary>
public sealed class UpdateImage(Image image) : Component
{
    public Image Image { get; } = image;
}

/// <summary>The set-up for capturing how a material looks through a camera.</summary>
public sealed class MC_CreateMatCap(Camera camera, ImageMaterial previewMaterial) : Component
{
    public Camera Camera { get; } = camera;

    public ImageMaterial PreviewMaterial { get; } = previewMaterial;

    public bool RevealOnSave { get; init; } = true;
}
