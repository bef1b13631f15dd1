using System.Runtime.CompilerServices;

namespace Dave.Engine;

/// <summary>What a frame draws, from back to front: each graphic as it is to be drawn, and where masks begin and end.</summary>
internal sealed class DrawList
{
    public List<DrawItem> Items { get; } = [];

    /// <summary>Where each graphic lies in <see cref="Items"/>.</summary>
    public Dictionary<DrawKey, int> Places { get; } = [];

    /// <summary>Where the graphics that also cover the window beside the canvas lie in <see cref="Items"/>, in order.</summary>
    public List<int> WindowFillers { get; } = [];

    public void Clear()
    {
        Items.Clear();
        Places.Clear();
        WindowFillers.Clear();
    }

    public void Add(in DrawItem item)
    {
        if (item.Kind == DrawKind.Graphic)
            Places[item.Key] = Items.Count;
        if (item.Kind == DrawKind.Graphic && item.Key.Graphic.FillsWindow)
            WindowFillers.Add(Items.Count);
        Items.Add(item);
    }
}

internal enum DrawKind
{
    Graphic,

    /// <summary>A mask's clip, which holds until the item at <see cref="DrawItem.End"/>.</summary>
    ClipBegin,
    ClipEnd,
}

/// <summary>A graphic, and which showing of it: a replica shows a graphic once more.</summary>
internal readonly record struct DrawKey(Graphic Graphic, int Replica)
{
    // A graphic is told by which it is; the default comparer would ask each for its hash through a virtual call.
    public bool Equals(DrawKey other) => ReferenceEquals(Graphic, other.Graphic) && Replica == other.Replica;

    public override int GetHashCode() => RuntimeHelpers.GetHashCode(Graphic) * 31 + Replica;
}

/// <param name="Rect">The node's rectangle, or a mask's.</param>
/// <param name="Bounds">Whole pixels that it may change, or that a mask lets through.</param>
/// <param name="Look">What the graphic said of its look, with the masks around it.</param>
/// <param name="Before">The graphic drawn just before it, under which it lies.</param>
/// <param name="IsShape">Whether it is drawn again whole or not at all, as a smoothed shape must be.</param>
internal record struct DrawItem(
    DrawKind Kind, DrawKey Key, DrawState State, Rect Rect, Rect Bounds, int Look, DrawKey? Before, bool IsShape, float Radius = 0)
{
    public int End { get; set; }

    /// <summary>Whether it draws the same as another, in the same place.</summary>
    public readonly bool LooksLike(in DrawItem other) =>
        Look == other.Look && State == other.State && Rect == other.Rect && Bounds == other.Bounds && Before == other.Before
        && IsShape == other.IsShape;
}
