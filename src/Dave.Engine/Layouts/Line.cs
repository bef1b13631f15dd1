/*
 * Lays children out along one axis in two passes, measuring and arranging, which share the same
 * steps. ShareOfSpare first works out how much length a unit of Grow gets and how far labels must
 * shrink, and SizeOf then turns that into each child's size. The shrinking travels through a
 * field, so SizeOf fits the row only after ShareOfSpare has run for the same children and room.
 */
namespace Dave.Engine;

/// <summary>Children side by side.</summary>
public sealed class Row() : Line(axis: 0);

/// <summary>Children one below the other.</summary>
public sealed class Column() : Line(axis: 1);

/// <summary>What rows and columns share. The axis indexes a vector: 0 is across and 1 is down.</summary>
public abstract class Line(int axis) : Layout
{
    private float labelSqueeze = 1;

    private int Cross => 1 - axis;

    private protected override Vector2 MeasureChildren(List<Node> children, float availableWidth)
    {
        // The height is left open, so in a column with growing children the share is infinite and
        // SizeOf falls back to their measured height.
        var room = new Vector2(availableWidth, float.PositiveInfinity);
        float share = ShareOfSpare(children, room);
        var total = Vector2.Zero;
        foreach (var child in children)
        {
            var size = SizeOf(child, room, share, stretch: false);
            total[axis] += size[axis];
            total[Cross] = Math.Max(total[Cross], size[Cross]);
        }

        total[axis] += Gaps(children.Count);
        return total;
    }

    private protected override void ArrangeChildren(List<Node> children, Rect area)
    {
        float share = ShareOfSpare(children, area.Size);
        float length = Gaps(children.Count);
        foreach (var child in children)
            length += SizeOf(child, area.Size, share, stretch: true)[axis];

        // With 300 of room, 200 of children and gaps, and an alignment of 0.5, the first child
        // starts at 50.
        float cursor = (area.Size[axis] - length) * Alignment[axis];
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[Reversed ? children.Count - 1 - i : i];
            var size = SizeOf(child, area.Size, share, stretch: true);
            // A stretched child's size already leaves out its margin, so centring it splits the
            // remainder evenly.
            var corner = (area.Size - size) * (Stretches(child) ? Align.Centre : Alignment);
            corner[axis] = cursor;
            child.Arrange(area.TopLeft + corner + size / 2, size);
            cursor += size[axis] + Spacing;
        }
    }

    private bool Stretches(Node child) => axis == 0 ? child.StretchesY : child.StretchesX;

    private bool Yields(Node child) => axis == 0 && float.IsNaN(child.Size.X) && child.GetComponent<Label>() != null;

    /// <summary>The length that one share of growth gets; infinite when the line's own length is not settled yet.</summary>
    private float ShareOfSpare(List<Node> children, Vector2 room)
    {
        // Reset first, because the natural lengths below come from SizeOf, which would otherwise
        // apply the squeeze of an earlier pass.
        labelSqueeze = 1;
        float spare = room[axis] - Gaps(children.Count), shares = 0, labels = 0;
        foreach (var child in children)
        {
            float length = child.Grow == 0 ? SizeOf(child, room, 0, stretch: false)[axis] : 0;
            shares += child.Grow;
            spare -= length;
            labels += Yields(child) ? length : 0;
        }

        // A row that is too narrow takes what it lacks from its labels, whose texts then shrink.
        if (spare < 0 && labels > 0)
            labelSqueeze = Math.Max(0, 1 + spare / labels);
        // A spare 300 with Grow values of 1 and 2 gives 100 a share, so 100 and 200. With nothing
        // to spare, growing children get 0.
        return shares > 0 ? Math.Max(0, spare) / shares : 0;
    }

    /// <summary>
    /// A squeezed label is measured a second time at its reduced width: labels of 200 in a row that
    /// lacks 50 get 1 - 50 / 200 = 0.75 of theirs.
    /// </summary>
    private Vector2 SizeOf(Node child, Vector2 room, float share, bool stretch)
    {
        bool grows = child.Grow > 0 && float.IsFinite(share);
        float span = room[Cross] - (Stretches(child) ? child.Margin.Size[Cross] : 0);
        var size = child.Measure(axis == 1 ? span : grows ? child.Grow * share : room.X);
        if (grows)
            size[axis] = child.Grow * share;
        else if (labelSqueeze < 1 && Yields(child))
            size = child.Measure(size.X * labelSqueeze);
        if (stretch && Stretches(child))
            size[Cross] = span;
        return size;
    }
}
