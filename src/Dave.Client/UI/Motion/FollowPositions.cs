/*
 * Enabling starts an endless routine that tweens from marker to marker; disabling stops both, and
 * enabling again restarts at the first.
 */
namespace Dave.Client;

/// <summary>Moves its node round the anchors of the markers, one after another, at so many units a second.</summary>
public sealed class FollowPositions(IReadOnlyList<IElement> rects, float speed = 10) : Component
{
    private Tween? move;

    protected override void OnEnable()
    {
        // With no markers, the routine's first index would throw.
        if (rects.Count > 0)
            StartRoutine(CorFollow());
    }

    protected override void OnDisable()
    {
        StopAllRoutines();
        move?.Kill();
    }

    private IEnumerator<Wait> CorFollow()
    {
        Node.Position = PlaceOf(rects[0]);
        for (int next = 1; ; next++)
        {
            var place = PlaceOf(rects[next % rects.Count]);
            // Distance over speed keeps the pace even: 50 units at 10 take 5 seconds.
            move = this.MoveTo(place, Vector2.Distance(Node.Position, place) / speed).SetEase(Ease.Linear);
            yield return Wait.For(move);
        }
    }

    /// <summary>
    /// Measured from the parent's centre: anchor 0.75 across 400 units at scale 1 gives 100.
    /// </summary>
    private Vector2 PlaceOf(IElement marker) =>
        Node.Parent is { } parent ? (marker.Node.AnchorMin - Align.Centre) * parent.Rect.Size * parent.Scale : Vector2.Zero;
}
