namespace Dave.Drive;

// Acting as a player does: everything goes through the game's own hit-testing.
public sealed partial class GameDriver
{
    private const int DragFrames = 12;

    private static InputRouter Router => Game.Current.Input;

    /// <summary>
    /// Waits until the target can be reached and has stood still for the moment that a press needs, scrolling to it if need
    /// be, and clicks it.
    /// </summary>
    public void Tap(string target, float timeout = DefaultTimeout) => TapAt(Reach(() => Matches(target), target, timeout));

    public void Tap(IElement element, float timeout = DefaultTimeout) =>
        TapAt(Reach(() => [element.Node], element.Node.Path, timeout));

    /// <summary>Whether a click on the target would reach it now.</summary>
    public bool CanTap(string target) => Matches(target).Exists(CanTap);

    /// <summary>Clicks a point of the canvas, whatever is there.</summary>
    public void TapAt(Vector2 point)
    {
        PressAt(point);
        Release();
    }

    /// <summary>Clicks a point of the canvas once what lies there has stood still for the moment that a press needs.</summary>
    public void TapWhenSteady(Vector2 point, float timeout = DefaultTimeout)
    {
        Until(() => Input.TakesPressAt(point), timeout, $"what lies at {point} to stand still");
        TapAt(point);
    }

    /// <summary>Presses the target until <see cref="Release"/>.</summary>
    public void Hold(string target) => PressAt(Reach(() => Matches(target), target, DefaultTimeout));

    /// <summary>Presses a point of the canvas until <see cref="Release"/>.</summary>
    public void HoldAt(Vector2 point) => PressAt(point);

    public void Release()
    {
        Router.ReleasePointer();
        Step();
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        PressAt(from);
        for (int frame = 1; frame <= DragFrames; frame++)
        {
            MoveTo(Vector2.Lerp(from, to, (float)frame / DragFrames));
            Step();
        }

        Release();
    }

    /// <summary>Turns the wheel over the target; a positive amount scrolls further down.</summary>
    public void Scroll(string target, float notches)
    {
        Until(target);
        ScrollAt(Find(target).CanvasPosition, notches);
        Wait(0.5f);
    }

    public void ScrollAt(Vector2 point, float notches)
    {
        MoveTo(point);
        Router.TurnWheel(-notches);
        Step();
    }

    /// <summary>Types into the field that has the focus.</summary>
    public void Type(string text)
    {
        if (Input.Focus == null)
            throw new DriverException("No text field has the focus.");
        Router.EnterText(text);
        Step();
    }

    public void Press(Key key)
    {
        Router.PressKey(key);
        Step();
    }

    private static void MoveTo(Vector2 point) => Router.MovePointer(Game.Current.Viewport.ToPixels(point));

    private static bool CanTap(Node node) =>
        node.ActiveInScene && Picking.At(node.CanvasPosition).Exists(hit => Serves(hit, node));

    // A dialog's backdrop is a button too, but a click that falls through to it has missed what the dialog holds.
    private static bool Serves(PointerReceiver hit, Node node) =>
        hit is not (Blocker or ScrollView or Button { Interactable: false })
        && (hit.Node.IsInside(node) || (node.IsInside(hit.Node) && hit.Node.GetComponent<Client.Dialog>() == null));

    private static void ScrollIntoView(Node node)
    {
        if (node.Parent?.FindInParents<ScrollView>() is not { Scrollable: true } view)
            return;
        if (!view.Node.CanvasRect.Shrink(40).Contains(node.CanvasPosition))
            view.JumpTo(view.OffsetOf(node));
        ScrollIntoView(view.Node);
    }

    private void PressAt(Vector2 point)
    {
        MoveTo(point);
        Router.PressPointer();
        Step();
    }

    private Vector2 Reach(Func<List<Node>> candidates, string what, float timeout)
    {
        const float Still = 4;
        Vector2? point = null;
        Until(
            () =>
            {
                var (nodes, before) = (candidates(), point);
                if (nodes.Count > 0 && !nodes.Exists(CanTap))
                    ScrollIntoView(nodes[0]);
                point = nodes.Find(CanTap)?.CanvasPosition;
                return point is { } at && (at - before)?.Length() < Still && Input.TakesPressAt(at);
            },
            timeout,
            $"a chance to tap {what}");

        CheckTexts();
        return point!.Value;
    }
}
