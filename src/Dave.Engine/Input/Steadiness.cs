namespace Dave.Engine;

/// <summary>
/// A press acts only on what stood under the finger, unmoved, for a moment before it. Whatever has just appeared, moved,
/// changed form or gone there would take a tap that the player aimed at what stood there before: a push from the server
/// can change the screen between the aim and the press. So before each frame's input is delivered, it notes where every
/// receiver lies on the canvas as last drawn, since when, and where one has just been.
/// </summary>
internal sealed class Steadiness
{
    /// <summary>A shift of its middle by less than this, in canvas units, is a look, as the end of a pop, not a move.</summary>
    private const float Tolerance = 8;

    /// <summary>A change of size by less than this share is a look too, as a breath or a pulse.</summary>
    private const float SizeTolerance = 0.2f;

    /// <summary>Longer than any receiver's moment.</summary>
    private const double Memory = 2;

    private readonly HashSet<PointerReceiver> live = [];
    private readonly List<(Rect Place, Node Node, double At)> vacated = [];
    private double sampledAt = double.NegativeInfinity;

    public void Track(PointerReceiver receiver, bool isLive, double now)
    {
        if (isLive && live.Add(receiver))
            (receiver.Place, receiver.SteadySince) = (null, now);
        else if (!isLive && live.Remove(receiver))
            Leave(receiver, now);
    }

    /// <summary>
    /// Notes what has moved, appeared or gone in the last frame, as of that frame's time. A receiver keeps the place where it
    /// came to stand until it is further from it than a look's worth, so that a slow drift adds up and a pulse does not.
    /// </summary>
    public void Sample(double now)
    {
        while (vacated.Count > 0 && now - vacated[0].At > Memory)
            vacated.RemoveAt(0);
        Game.Current.Root.EnsureLayout();
        double changedAt = double.IsFinite(sampledAt) ? sampledAt : now;
        foreach (var receiver in live)
        {
            var place = PlaceOf(receiver);
            if (place == null)
            {
                Leave(receiver, changedAt);
            }
            else if (receiver.Place is { } before)
            {
                if (IsNear(before, place.Value))
                    continue;
                vacated.Add((before, receiver.Node, changedAt));
                (receiver.Place, receiver.SteadySince) = (place, changedAt);
            }
            else
            {
                // Placed for the first time since it went live, it counts from then; come back into reach, from now.
                if (receiver.SteadySince < sampledAt)
                    receiver.SteadySince = changedAt;
                receiver.Place = place;
            }
        }

        sampledAt = now;
    }

    /// <summary>
    /// Whether the receiver has stood where it stands for its moment, and nothing else has just left the point: what lay
    /// over it, or what lay there before it came. What leaves from inside the receiver, as a list's rows, is its own.
    /// </summary>
    public bool IsSteady(PointerReceiver receiver, Vector2 point, double now)
    {
        double since = now - receiver.SteadySeconds;
        return receiver.Place != null && receiver.SteadySince <= since
            && !vacated.Exists(gone => gone.At > since && gone.Place.Contains(point) && !gone.Node.IsInside(receiver.Node));
    }

    /// <summary>Whether something that took the pointer has just left the point, where nothing stands now.</summary>
    public bool IsJustLeft(Vector2 point, double now)
    {
        double since = now - PointerReceiver.DefaultSteadySeconds;
        return vacated.Exists(gone => gone.At > since && gone.Place.Contains(point));
    }

    private static Rect? PlaceOf(PointerReceiver receiver)
    {
        var node = receiver.Node;
        var matrix = Matrix3x2.Identity;
        for (var step = node; step != null; step = step.Parent)
        {
            if (!step.Touchable)
                return null;
            matrix *= step.HitMatrix;
        }

        return node.ArrangedRect.Shrink(-receiver.HitPadding).Transform(matrix);
    }

    private static bool IsNear(Rect a, Rect b) =>
        Vector2.Distance(a.Centre, b.Centre) < Tolerance && IsAbout(a.Width, b.Width) && IsAbout(a.Height, b.Height);

    private static bool IsAbout(float a, float b) => Math.Abs(a - b) <= SizeTolerance * Math.Max(a, b);

    private void Leave(PointerReceiver receiver, double now)
    {
        if (receiver.Place is { } place)
            vacated.Add((place, receiver.Node, now));
        receiver.Place = null;
    }
}
