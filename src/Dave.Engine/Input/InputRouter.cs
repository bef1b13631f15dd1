namespace Dave.Engine;

/// <summary>Takes the host's input, with points in window pixels, and delivers it at the start of the next frame.</summary>
public sealed class InputRouter
{
    private const float DragThreshold = 22;

    private readonly Game game;
    private readonly Queue<Action> events = [];
    private readonly HashSet<Key> pressedKeys = [];
    private readonly Steadiness steadiness = new();
    private List<PointerReceiver> pressed = [];
    private List<PointerReceiver> draggable = [];
    private PointerReceiver? dragged;
    private Vector2 pressedAt;

    internal InputRouter(Game game) => this.game = game;

    /// <summary>While there is one, the host should deliver typed text.</summary>
    public ITextReceiver? Focus
    {
        get;
        set
        {
            var previous = field;
            field = value;
            if (previous != value)
                previous?.OnFocusLost();
        }
    }

    internal Vector2 Pointer { get; private set; }

    internal bool PointerHeld { get; private set; }

    internal bool PointerPressed { get; private set; }

    public void MovePointer(Vector2 pixel) => events.Enqueue(() => Move(game.Viewport.ToCanvas(pixel)));

    public void PressPointer() => events.Enqueue(Press);

    public void ReleasePointer() => events.Enqueue(() => Release(click: true));

    public void TurnWheel(float notches) =>
        events.Enqueue(() => _ = WithAncestors(Picking.At(Pointer)).Any(receiver => receiver.OnWheel(notches)));

    public void PressKey(Key key) => events.Enqueue(() =>
    {
        if (Focus != null && key != Key.Escape)
            Focus.OnKey(key);
        else
            pressedKeys.Add(key);
    });

    /// <summary>Typed or pasted text.</summary>
    public void EnterText(string text) => events.Enqueue(() => Focus?.OnText(text));

    internal bool WasPressed(Key key) => pressedKeys.Contains(key);

    /// <summary>Whether a press at the point now would reach all that lies there.</summary>
    internal bool TakesPressAt(Vector2 point)
    {
        return Picking.At(point).TrueForAll(receiver => steadiness.IsSteady(receiver, point, game.Now));
    }

    internal void Track(PointerReceiver receiver, bool live) => steadiness.Track(receiver, live, game.Now);

    internal void CancelPress() => events.Enqueue(() => Release(click: false));

    internal void Dispatch()
    {
        PointerPressed = false;
        pressedKeys.Clear();
        if (Focus is { Node.ActiveInScene: false })
            Focus = null;
        steadiness.Sample(game.Now);
        while (events.TryDequeue(out var deliver))
            deliver.Raise();
    }

    private static IEnumerable<PointerReceiver> WithAncestors(List<PointerReceiver> hits)
    {
        for (var node = hits.LastOrDefault()?.Node; node != null; node = node.Parent)
        {
            foreach (var receiver in node.Components.OfType<PointerReceiver>().Where(receiver => receiver.IsLive))
                yield return receiver;
        }
    }

    private static void Notify(IEnumerable<PointerReceiver> receivers, Action<PointerReceiver> notify)
    {
        foreach (var receiver in receivers.Where(receiver => !receiver.IsDestroyed))
            notify.Raise(receiver);
    }

    private void Press()
    {
        Release(click: false);
        (PointerHeld, pressedAt) = (true, Pointer);
        var hits = Picking.At(Pointer);
        if (Focus != null && !hits.Exists(receiver => receiver.Node == Focus.Node))
            Focus = null;

        // What has just come under the finger was not what the player aimed at: the press passes it by, and one that
        // reaches nothing at all is not seen by those who watch every press either.
        pressed = hits.FindAll(receiver => steadiness.IsSteady(receiver, Pointer, game.Now));

        // A list whose rows are still moving takes the press for a drag, though the row under it does not take it.
        draggable = [.. WithAncestors(hits).Where(receiver => steadiness.IsSteady(receiver, Pointer, game.Now))];
        PointerPressed = pressed.Count > 0 || (hits.Count == 0 && !steadiness.IsJustLeft(Pointer, game.Now));
        Notify(pressed, receiver => receiver.OnPress(Pointer));
    }

    private void Move(Vector2 point)
    {
        var movement = point - Pointer;
        Pointer = point;
        if (PointerHeld && dragged == null && Vector2.Distance(point, pressedAt) > DragThreshold)
        {
            dragged = draggable.FirstOrDefault(receiver => receiver.IsLive && receiver.TakesDrag(point - pressedAt));
            if (dragged != null)
                EndPress();
        }

        if (dragged is { IsLive: true })
            dragged.OnDrag(movement);
    }

    private void Release(bool click)
    {
        var clicked = click && pressed.Count > 0 ? pressed.Intersect(Picking.At(Pointer)).ToList() : [];
        var wasDragged = dragged;
        (PointerHeld, dragged) = (false, null);
        EndPress();
        if (wasDragged is { IsDestroyed: false })
            wasDragged.OnDragEnd();
        Notify(clicked, receiver => receiver.OnClick(Pointer));
    }

    private void EndPress()
    {
        var released = pressed;
        (pressed, draggable) = ([], []);
        Notify(released, receiver => receiver.OnRelease());
    }
}
