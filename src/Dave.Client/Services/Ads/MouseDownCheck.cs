namespace Dave.Client;

/// <summary>Passes the pointer on a view of a native ad to the ad that the view now shows.</summary>
public sealed class MouseDownCheck : PointerReceiver
{
    public Action? OnMouseDown { get; set; }

    public Action? OnTapped { get; set; }

    public override void OnPress(Vector2 point) => OnMouseDown.Raise();

    public override void OnClick(Vector2 point) => OnTapped.Raise();
}
