namespace Dave.Client;

/// <summary>Moves something as its own node is dragged. A button on the same node still takes plain clicks.</summary>
public sealed class MoveOnDrag(IElement dragTarget) : PointerReceiver
{
    /// <summary>The target stays on the canvas, which the pointer can leave.</summary>
    public void Move(Vector2 movement)
    {
        var reach = Vector2.Max(Vector2.Zero, Screen.Size - dragTarget.Node.CanvasRect.Size) / 2;
        dragTarget.Node.CanvasPosition = Vector2.Clamp(dragTarget.Node.CanvasPosition + movement, -reach, reach);
    }

    public override bool TakesDrag(Vector2 direction) => true;

    public override void OnDrag(Vector2 movement) => Move(movement);
}
