namespace Dave.Engine;

/// <summary>A component whose content gives its node a size when none is set.</summary>
public interface IMeasurable
{
    Vector2 Measure(float availableWidth);
}

/// <summary>Places its node's children, except those that are inactive or float, and sizes the node to fit them.</summary>
public abstract class Layout : Component, IMeasurable
{
    private readonly List<Node> flow = [];

    public Insets Padding { get; set => Relayout(ref field, value); }

    public float Spacing { get; set => Relayout(ref field, value); }

    /// <summary>Where the children gather when there is room to spare; see <see cref="Align"/>.</summary>
    public Vector2 Alignment { get; set => Relayout(ref field, value); } = Align.Centre;

    /// <summary>Lays out from the other end: a row, or each row of a grid, then runs from right to left.</summary>
    public bool Reversed { get; set => Relayout(ref field, value); }

    public Vector2 Measure(float availableWidth) => MeasureChildren(Flow(), availableWidth - Padding.Size.X) + Padding.Size;

    internal void Arrange(Rect rect) => ArrangeChildren(Flow(), rect.Shrink(Padding));

    private protected abstract Vector2 MeasureChildren(List<Node> children, float availableWidth);

    private protected abstract void ArrangeChildren(List<Node> children, Rect area);

    private protected float Gaps(int count) => Spacing * Math.Max(0, count - 1);

    private void Relayout<T>(ref T property, T value)
    {
        property = value;
        if (HasNode)
            Node.InvalidateLayout();
    }

    private List<Node> Flow()
    {
        flow.Clear();
        for (int i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i].IsInFlow)
                flow.Add(Node.Children[i]);
        }

        return flow;
    }
}
