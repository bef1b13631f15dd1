namespace Dave.Client;

/// <summary>Shows a model, such as a dice, as a part of a widget: the masks around the widget clip it too.</summary>
public sealed class SetUIMesh : Component
{
    public SetUIMesh(IElement mesh) => this.Add(TheMesh = mesh);

    public IElement TheMesh { get; }

    /// <summary>Applied whenever it is shown.</summary>
    public ImageMaterial TheMat { get; init; } = ImageMaterial.Plain;

    protected override void OnEnable() => TheMat.ApplyTo(TheMesh);
}
