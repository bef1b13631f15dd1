namespace Dave.Engine;

// Where and how a node shows. A node's own coordinates have their origin at the centre of its rectangle.
public sealed partial class Node
{
    private List<Node>? depthOrder;
    private bool orderIsStale;

    /// <summary>The offset from the place that its anchor, or its parent's layout, gives it.</summary>
    public Vector2 Position { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>
    /// A further scale for the feel of a press, kept apart so that it never fights a tween of <see cref="Scale"/>.
    /// </summary>
    public float Squeeze { get; set; } = 1;

    /// <summary>Degrees, clockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>The point of its rectangle that it scales and turns about.</summary>
    public Vector2 Origin { get; set; } = Align.Centre;

    /// <summary>The opacity of the node and all below it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Multiplies the colours of the node and all below it.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Draws the node and all below it without colour.</summary>
    public bool Greyed { get; set; }

    /// <summary>When false, the pointer passes through the node and all below it.</summary>
    public bool Touchable { get; set; } = true;

    /// <summary>Among siblings, the deeper is drawn behind; equal ones go by their order.</summary>
    public float Depth
    {
        get;
        set
        {
            if (field != value)
                Parent?.orderIsStale = true;
            field = value;
        }
    }

    /// <summary>Where its centre is on the canvas.</summary>
    public Vector2 CanvasPosition
    {
        get => ToCanvas(Vector2.Zero);
        set => Position = PositionFor(value);
    }

    /// <summary>The upright rectangle that it covers on the canvas.</summary>
    public Rect CanvasRect => Rect.Transform(CanvasMatrix);

    /// <summary>From its own coordinates to the canvas's.</summary>
    public Matrix3x2 CanvasMatrix
    {
        get
        {
            EnsureLayout();
            var matrix = LocalMatrix;
            for (var node = Parent; node != null; node = node.Parent)
                matrix *= node.LocalMatrix;
            return matrix;
        }
    }

    internal Matrix3x2 LocalMatrix => MatrixOf(Squeeze);

    /// <summary>
    /// Where it takes the pointer: a press's squeeze is only its look, or a button held near its edge would shrink away from
    /// under the pointer and miss the click.
    /// </summary>
    internal Matrix3x2 HitMatrix => MatrixOf(1);

    private Matrix3x2 MatrixOf(float squeeze)
    {
        var origin = (Origin - Align.Centre) * arrangedSize;
        var matrix = Matrix3x2.CreateScale(Scale * squeeze, origin);
        if (Rotation != 0)
            matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation), origin);
        matrix.Translation += arrangedCentre + Position;
        return matrix;
    }

    /// <summary>The children from back to front.</summary>
    internal List<Node> DrawOrder
    {
        get
        {
            if (orderIsStale)
                SortByDepth();
            return depthOrder ?? children;
        }
    }

    /// <summary>Whether it is drawn later than another node of the same tree, and so is hit before it.</summary>
    public bool IsDrawnOver(Node other)
    {
        if (other.IsInside(this) || Parent == null)
            return false;
        if (!other.IsInside(Parent))
            return Parent.IsDrawnOver(other);

        var branch = other;
        while (branch != Parent && branch.Parent is { } above && above != Parent)
            branch = above;
        return Parent.DrawOrder.IndexOf(this) > Parent.DrawOrder.IndexOf(branch);
    }

    public Vector2 ToCanvas(Vector2 local) => Vector2.Transform(local, CanvasMatrix);

    public Vector2 ToLocal(Vector2 onCanvas) =>
        Matrix3x2.Invert(CanvasMatrix, out var inverse) ? Vector2.Transform(onCanvas, inverse) : Vector2.Zero;

    /// <summary>The <see cref="Position"/> that would put its centre on a point of the canvas.</summary>
    public Vector2 PositionFor(Vector2 onCanvas)
    {
        EnsureLayout();
        return Position + (Parent?.ToLocal(onCanvas) ?? onCanvas) - LocalMatrix.Translation;
    }

    // An insertion sort: it is stable and allocates nothing, and only small groups such as pawns use depth.
    private void SortByDepth()
    {
        orderIsStale = false;
        if (depthOrder == null && children.TrueForAll(child => child.Depth == 0))
            return;

        depthOrder ??= [];
        depthOrder.Clear();
        foreach (var child in children)
        {
            int index = depthOrder.Count;
            while (index > 0 && depthOrder[index - 1].Depth < child.Depth)
                index--;
            depthOrder.Insert(index, child);
        }
    }
}
