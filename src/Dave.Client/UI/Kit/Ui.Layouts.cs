namespace Dave.Client;

// Rows and grids mirror themselves in Persian: write them as they read in English.
public static partial class Ui
{
    /// <summary>Children over one another, each placed by its own anchor.</summary>
    public static Node Group(params IEnumerable<IElement?> children) => new Node("Group").Add(children);

    /// <summary>A group that covers its parent.</summary>
    public static Node Layer(params IEnumerable<IElement?> children) => new Node("Layer").Fill().Add(children);

    public static Row Row(params IEnumerable<IElement?> children) => Mirroring(new Row()).Add(children);

    /// <summary>A row that runs from left to right in both languages, such as the parts of a clock.</summary>
    public static Row FixedRow(params IEnumerable<IElement?> children) => new Row { Spacing = Theme.Gap }.Add(children);

    public static Column Column(params IEnumerable<IElement?> children) => Mirroring(new Column()).Add(children);

    public static Grid Grid(int columns, float cellWidth, float cellHeight, params IEnumerable<IElement?> children) =>
        Mirroring(new Grid(columns, new Vector2(cellWidth, cellHeight))).Add(children);

    /// <summary>Takes the spare length of a row or column.</summary>
    public static Node Spacer() => new Node("Spacer").Grow();

    /// <summary>Scrolls a column or grid up and down. Give it a size.</summary>
    public static ScrollView Scroll(IElement content) => new(content);

    private static T Mirroring<T>(T layout)
        where T : Layout => layout.Spaced(Theme.Gap).With(new MultiLanguageLayout(layout));

    extension<T>(T element)
        where T : IElement
    {
        /// <summary>Sets anything on the element itself.</summary>
        public T Do(Action<T> change)
        {
            change(element);
            return element;
        }

        /// <summary>The gap between the children of its row, column or grid.</summary>
        public T Spaced(float gap) => element.Do(_ => LayoutOf(element).Spacing = gap);

        public T Padded(Insets padding) => element.Do(_ => LayoutOf(element).Padding = padding);

        /// <summary>Where its row, column or grid gathers the children, as in English.</summary>
        public T Gathered(Vector2 alignment) => element.Do(_ => LayoutOf(element).Alignment = alignment);

        /// <summary>In Persian, moves it to the other side. Say this after its place.</summary>
        public T Mirrored() => !MultiLanguage.IsRTL ? element : element.Set(node =>
        {
            (node.AnchorMin, node.AnchorMax) =
                (node.AnchorMin with { X = 1 - node.AnchorMax.X }, node.AnchorMax with { X = 1 - node.AnchorMin.X });
            node.Pivot = node.Pivot with { X = 1 - node.Pivot.X };
            node.Position = node.Position with { X = -node.Position.X };
            node.Margin = node.Margin with { Left = node.Margin.Right, Right = node.Margin.Left };
        });

        /// <summary>In Persian, turns a picture that points along the text, such as an arrow, the other way.</summary>
        public T FlippedInPersian() => element.Set(node => node.Scale *= new Vector2(MultiLanguage.Pick(1, -1), 1));
    }

    private static Layout LayoutOf(IElement element) =>
        element.Node.GetComponent<Layout>()
            ?? throw new InvalidOperationException($"{element.Node.Name} is no row, column or grid.");
}
