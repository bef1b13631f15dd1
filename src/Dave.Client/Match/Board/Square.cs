namespace Dave.Client;

/// <summary>One square of the board. Its node lies at the square's middle and carries the tile.</summary>
public sealed class Square : Component
{
    public Square(byte id)
    {
        Id = id;
        this.Named($"Square{id}").At(BoardLayout.PositionOf(id)).Set(node => node.Depth = BoardLayout.DepthAt(node.Position));
    }

    /// <summary>A seed has landed on it.</summary>
    public event Action? onSeedEnter;

    public byte Id { get; }

    public void OnEnter() => onSeedEnter.Raise();
}
