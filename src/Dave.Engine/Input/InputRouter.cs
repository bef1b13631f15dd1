namespace Dave.Engine;

/// <summary>Takes the host's input, with points in window pixels, and delivers it at the start of the next frame.</summary>
public sealed class InputRouter
{
    private const float DragThreshold = 22;

    private readonly Game game;
    private readonly Queue<Action> events = [];
    private readonly HashSet<Key> pressedKeys = [];
    private List<PointerReceiver> pressed = [];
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

    internal void CancelPress() => events.Enqueue(() => Release(click: false));

    internal void Dispatch()
    {
        PointerPressed = false;
        pressedKeys.Clear();
        if (Focus is { Node.ActiveInScene: false })
            Focus = null;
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
        (PointerHeld, PointerPressed, pressedAt) = (true, true, Pointer);
        pressed = Picking.At(Pointer);
        if (Focus != null && !pressed.Exists(receiver => receiver.Node == Focus.Node))
            Focus = null;
        Notify(pressed, receiver => receiver.OnPress(Pointer));
    }

    private void Move(Vector2 point)
    {
        var movement = point - Pointer;
        Pointer = point;
        if (PointerHeld && dragged == null && Vector2.Distance(point, pressedAt) > DragThreshold)
        {
            dragged = WithAncestors(pressed).FirstOrDefault(receiver => receiver.TakesDrag(point - pressedAt));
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
        pressed = [];
        Notify(released, receiver => receiver.OnRelease());
    }
}
