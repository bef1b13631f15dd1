namespace Dave.Engine;

// A node's rectangle. It is worked out when it is asked for, and only where something has changed.
public sealed partial class Node
{
    /// <summary>As a width or height: as large as the content needs.</summary>
    public const float Auto = float.NaN;

    private Vector2 arrangedSize;
    private Vector2 arrangedCentre;
    private bool layoutIsStale = true;
    private (float ForWidth, Vector2 Size)? measured;

    /// <summary>
    /// With <see cref="AnchorMax"/>, where it hangs in its parent, as fractions from the top left.
    /// On an axis where the two differ, it stretches between them and its <see cref="Size"/> does not count.
    /// </summary>
    public Vector2 AnchorMin { get; set => Relayout(ref field, value); } = Align.Centre;

    public Vector2 AnchorMax { get; set => Relayout(ref field, value); } = Align.Centre;

    /// <summary>The point of its own rectangle that sits on the anchor.</summary>
    public Vector2 Pivot { get; set => Relayout(ref field, value); } = Align.Centre;

    /// <summary>The distance that it keeps from its anchors where it stretches.</summary>
    public Insets Margin { get; set => Relayout(ref field, value); }

    /// <summary>The size that it asks for; see <see cref="Rect"/> for the size that it has.</summary>
    public Vector2 Size { get; set => Relayout(ref field, value); } = new(Auto);

    /// <summary>The limit of an automatic width.</summary>
    public float MaxWidth { get; set => Relayout(ref field, value); } = float.PositiveInfinity;

    /// <summary>In a row or column, its share of the length that the others leave.</summary>
    public float Grow { get; set => Relayout(ref field, value); }

    /// <summary>Placed by its anchors even when its parent is a row, column or grid.</summary>
    public bool Floats { get; set => Relayout(ref field, value); }

    /// <summary>Its rectangle in its own coordinates.</summary>
    public Rect Rect
    {
        get
        {
            EnsureLayout();
            return Rect.Centred(arrangedSize);
        }
    }

    internal Rect ArrangedRect => Rect.Centred(arrangedSize);

    internal bool StretchesX => AnchorMin.X != AnchorMax.X;

    internal bool StretchesY => AnchorMin.Y != AnchorMax.Y;

    internal bool IsInFlow => Active && !Floats;

    /// <summary>To be called when what a component measures has changed.</summary>
    public void InvalidateLayout()
    {
        for (var node = this; node != null; node = node.Parent)
        {
            node.layoutIsStale = true;
            node.measured = null;
        }
    }

    /// <summary>The size that it wants when it may be at most this wide.</summary>
    public Vector2 Measure(float availableWidth)
    {
        bool autoWidth = float.IsNaN(Size.X), autoHeight = float.IsNaN(Size.Y);
        if (!autoWidth && !autoHeight)
            return Size;

        float width = autoWidth ? Math.Min(availableWidth, MaxWidth) : Size.X;
        if (measured?.ForWidth != width)
            measured = (width, (GetComponent<Layout>() ?? GetComponent<IMeasurable>())?.Measure(width) ?? Vector2.Zero);

        var content = measured.Value.Size;
        return new Vector2(autoWidth ? content.X : Size.X, autoHeight ? content.Y : Size.Y);
    }

    internal void EnsureLayout()
    {
        Parent?.EnsureLayout();
        if (layoutIsStale)
            ArrangeByAnchors(Parent?.arrangedSize ?? Screen.Size);
    }

    internal void Arrange(Vector2 centre, Vector2 size)
    {
        arrangedCentre = centre;
        if (!layoutIsStale && size == arrangedSize)
            return;

        arrangedSize = size;
        layoutIsStale = false;
        var layout = GetComponent<Layout>();
        layout?.Arrange(ArrangedRect);
        foreach (var child in children)
        {
            if (!child.Active)
                child.layoutIsStale = true;
            else if (layout == null || child.Floats)
                child.ArrangeByAnchors(size);
        }
    }

    private void ArrangeByAnchors(Vector2 parentSize)
    {
        var span = (AnchorMax - AnchorMin) * parentSize - Margin.Size;
        var size = StretchesX && StretchesY ? span : Measure(StretchesX ? span.X : float.PositiveInfinity);
        size = Vector2.Max(Vector2.Zero, new Vector2(StretchesX ? span.X : size.X, StretchesY ? span.Y : size.Y));

        var anchor = ((AnchorMin + AnchorMax) / 2 - Align.Centre) * parentSize;
        var hung = (Align.Centre - Pivot) * size;
        Arrange(anchor + new Vector2(StretchesX ? Margin.Shift.X : hung.X, StretchesY ? Margin.Shift.Y : hung.Y), size);
    }

    private void Relayout<T>(ref T property, T value)
        where T : IEquatable<T>
    {
        if (property.Equals(value))
            return;
        property = value;
        InvalidateLayout();
    }
}
