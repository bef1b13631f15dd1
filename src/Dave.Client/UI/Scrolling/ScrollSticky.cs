namespace Dave.Client;

/// <summary>Sits on a list's view, and pins a copy of the player's row to the edge over which the real one has left.</summary>
/// <param name="referenceRow">The real row, or the shell that keeps its place.</param>
/// <param name="referenceVisual">What is shown of the real row only while it is in view.</param>
public sealed class ScrollSticky(IElement referenceRow, IElement referenceVisual, IElement? topObject, IElement? bottomObject)
    : Component
{
    private const float PopScale = 1.05f;
    private const float PopSeconds = 0.2f;

    private Place shown;
    private long invalidInFrame;

    private enum Place
    {
        Nowhere,
        Above,
        InView,
        Below,
    }

    /// <summary>Hides both copies until the next frame; for when the rows have been rebuilt.</summary>
    public void Invalidate()
    {
        invalidInFrame = Time.Frame;
        Show(Place.Nowhere);
    }

    protected override void OnEnable() => Invalidate();

    protected override void LateUpdate()
    {
        if (Time.Frame > invalidInFrame && Locate() is var place && place != shown)
            Show(place);
    }

    private static void Pop(IElement? element, float from, float to)
    {
        element?.KillTweens();
        element?.Scaled(from).ScaleTo(to, PopSeconds);
    }

    private Place Locate()
    {
        if (!referenceRow.Node.ActiveInScene)
            return Place.Nowhere;

        var (row, view) = (referenceRow.Node.CanvasRect, Node.CanvasRect);
        return row.Bottom <= view.Top ? Place.Above : row.Top >= view.Bottom ? Place.Below : Place.InView;
    }

    private void Show(Place place)
    {
        shown = place;
        topObject?.Node.Active = place == Place.Above;
        bottomObject?.Node.Active = place == Place.Below;
        if (place == Place.Nowhere)
            return;

        referenceVisual.Node.Active = place == Place.InView;
        if (place == Place.InView)
            Pop(referenceVisual, PopScale, 1);
        else
            Pop(place == Place.Above ? topObject : bottomObject, 1, PopScale);
    }
}
