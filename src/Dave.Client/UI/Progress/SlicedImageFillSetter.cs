namespace Dave.Client;

/// <summary>A progress bar made by resizing a sliced image, from the left or, when vertical, from the bottom.</summary>
/// <param name="fullSize">The size of the full bar. Without it the bar's anchor moves, across a share of its parent.</param>
public sealed class SlicedImageFillSetter(IElement rect, Vector2? fullSize = null, bool vertical = false) : Component
{
    public float Fill
    {
        get;
        set
        {
            field = value;
            SetFill(value);
        }
    }

    /// <summary>Shows a fraction, which is not clamped, without storing it in <see cref="Fill"/>.</summary>
    public void SetFill(float amount)
    {
        // A bar whose anchors meet has its own size again, so an anchored one is given none.
        int axis = vertical ? 1 : 0;
        var bar = rect.Node;
        bar.Size = bar.Size.WithElement(axis, fullSize?[axis] * amount ?? 0);
        if (fullSize != null)
            return;

        if (vertical)
            bar.AnchorMin = bar.AnchorMin with { Y = 1 - amount };
        else
            bar.AnchorMax = bar.AnchorMax with { X = amount };
    }
}
