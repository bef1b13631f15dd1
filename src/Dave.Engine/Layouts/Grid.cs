/*
 * Sizes its node from the number of children and arranges them from that same measure, so both
 * passes agree on the rows.
 */
namespace Dave.Engine;

/// <summary>Children in equal cells, row by row.</summary>
public sealed class Grid(int columns, Vector2 cell) : Layout
{
    public int Columns { get; } = columns;

    public Vector2 Cell { get; } = cell;

    private protected override Vector2 MeasureChildren(List<Node> children, float availableWidth)
    {
        // Rounds up: 7 children in 3 columns make (7 + 2) / 3 = 3 rows, and no children make 0.
        int rows = (children.Count + Columns - 1) / Columns;
        return Cell * new Vector2(Columns, rows) + new Vector2(Gaps(Columns), Gaps(rows));
    }

    private protected override void ArrangeChildren(List<Node> children, Rect area)
    {
        // The middle of the first cell, as Arrange takes a centre. Alignment moves the whole
        // block, so a short last row is not centred by itself.
        var first = area.TopLeft + (area.Size - MeasureChildren(children, area.Width)) * Alignment + Cell / 2;
        for (int i = 0; i < children.Count; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            var place = new Vector2(Reversed ? Columns - 1 - column : column, row);
            children[i].Arrange(first + place * (Cell + new Vector2(Spacing)), Cell);
        }
    }
}
