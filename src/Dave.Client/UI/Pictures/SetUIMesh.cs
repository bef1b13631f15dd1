namespace Dave.Client;

/// <summary>Shows a model, such as a dice, as a part of a widget: the masks around the widget clip it too.</summary>
public sealed class SetUIMesh : Component
{
    public SetUIMesh(IElement mesh) => this.Add(TheMesh = mesh);

    public IElement TheMesh { get; }

    /// <summary>Applied when it is shown and at every change of turn.</summary>
    public ImageMaterial TheMat { get; set; } = ImageMaterial.Plain;

    protected override void OnCreate() => GameActions.ChangeTurnAction += OnChangeTurn;

    protected override void OnEnable() => TheMat.ApplyTo(TheMesh);

    protected override void OnDestroy() => GameActions.ChangeTurnAction -= OnChangeTurn;

    private void OnChangeTurn(byte currentTurn, byte turnTime) => TheMat.ApplyTo(TheMesh);
}
