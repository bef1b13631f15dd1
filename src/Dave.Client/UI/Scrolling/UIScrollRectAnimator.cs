namespace Dave.Client;

/// <summary>Scrolls a list to one of its items.</summary>
public sealed class UIScrollRectAnimator(ScrollView list) : Component
{
    /// <summary>Brings the item to the middle of the view, as far as the list's ends allow; with no time, at once.</summary>
    /// <param name="offset">How far below the middle, or to the right of it, the item comes to rest.</param>
    public Tween GotoTarget(IElement target, float time, float offset = 0)
    {
        float destination = list.OffsetOf(target) - offset;
        if (time <= 0)
            list.JumpTo(destination);
        return list.ScrollTo(destination, time);
    }
}
