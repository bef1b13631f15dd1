namespace Dave.Engine;

/// <summary>A window onto larger content, moved by dragging, with inertia and a rubbery end, and by the wheel.</summary>
public class ScrollView : PointerReceiver
{
    private const float WheelStep = 170;
    private const float Friction = 3.2f;
    private const float SpringRate = 14;
    private const float RestSpeed = 12;

    private readonly int axis;
    private float velocity;
    private float draggedThisFrame;
    private float wheelRemaining;
    private float reportedOffset;
    private float offset, placed;
    private bool pinnedAtEnd;

    /// <param name="content">Fills the view across, and keeps its own length along it.</param>
    public ScrollView(IElement content, bool horizontal = false)
    {
        axis = horizontal ? 0 : 1;
        Content = horizontal ? content.Node.Pin(Align.Left).FillHeight() : content.Node.Pin(Align.Top).FillWidth();
        Content.AddComponent(new ScrollContent(axis));
        this.With(new Mask()).Add(Content);
    }

    /// <summary>Raised at the end of a frame in which the offset changed.</summary>
    public event Action? Scrolled;

    public event Action? DragEnded;

    public Node Content { get; }

    /// <summary>When false the player cannot move it; code still can.</summary>
    public bool Scrollable { get; set; } = true;

    public bool IsDragging { get; private set; }

    /// <summary>
    /// How far it is scrolled from the top, or from the start of a row: the left, or the right for a row that is laid out from
    /// its far end, as one that reads from right to left. The content is shown at the nearest whole pixel of the window,
    /// so that, while it scrolls, it moves and does not change: the renderer can then keep it drawn.
    /// </summary>
    public float Offset
    {
        get
        {
            // Moved by other means.
            if (-Content.Position[axis] * Direction != placed)
                offset = placed = -Content.Position[axis] * Direction;
            return offset;
        }

        set
        {
            offset = value;
            placed = OnWholePixels(value);
            Content.Position = Content.Position.WithElement(axis, -placed * Direction);
        }
    }

    public float MaxOffset => Math.Max(0, Content.Rect.Size[axis] - Node.Rect.Size[axis]);

    /// <summary>The offset as a fraction: 0 at the start and 1 at the end.</summary>
    public float Progress
    {
        get => MaxOffset > 0 ? Offset / MaxOffset : 0;
        set => JumpTo(value * MaxOffset);
    }

    public void StopMovement()
    {
        velocity = wheelRemaining = 0;
        Content.KillTweens();
    }

    public void JumpTo(float offset)
    {
        StopMovement();
        Offset = Math.Clamp(offset, 0, MaxOffset);
    }

    public Tween ScrollTo(float offset, float seconds)
    {
        StopMovement();
        return Tween.Value(Content, Offset, Math.Clamp(offset, 0, MaxOffset), seconds, value => Offset = value);
    }

    /// <summary>The offset at which something inside the content is in the middle of the view.</summary>
    public float OffsetOf(IElement item) =>
        Content.ToLocal(item.Node.CanvasPosition)[axis] * Direction + (Content.Rect.Size[axis] - Node.Rect.Size[axis]) / 2;

    public override void OnPress(Vector2 point) => velocity = 0;

    public override bool TakesDrag(Vector2 direction) => Scrollable && Math.Abs(direction[axis]) >= Math.Abs(direction[1 - axis]);

    public override void OnDrag(Vector2 movement)
    {
        if (!IsDragging)
            StopMovement();
        IsDragging = true;
        float step = -movement[axis] * Direction * (Overshoot() == 0 ? 1 : 0.35f);
        Offset += step;
        draggedThisFrame += step;
    }

    public override void OnDragEnd()
    {
        IsDragging = false;
        DragEnded.Raise();
    }

    public override bool OnWheel(float notches)
    {
        if (!Scrollable || MaxOffset <= 0)
            return false;
        velocity = 0;
        wheelRemaining = Math.Clamp(Offset + wheelRemaining - notches * WheelStep, 0, MaxOffset) - Offset;
        return true;
    }

    protected override void OnDisable() => (IsDragging, velocity, wheelRemaining) = (false, 0, 0);

    protected override void LateUpdate()
    {
        PinToStart();

        // The window may have changed its size.
        if (OnWholePixels(Offset) != placed)
            Offset = offset;

        if (IsDragging && Time.Delta > 0)
            velocity = float.Lerp(velocity, draggedThisFrame / Time.Delta, 0.4f);
        else if (Offset != 0 || velocity != 0 || wheelRemaining != 0)
            Glide(Time.Delta);
        draggedThisFrame = 0;

        if (Offset == reportedOffset)
            return;
        reportedOffset = Offset;
        Scrolled.Raise();
    }

    /// <summary>1 while the offset moves the content up or left, -1 while it moves it right.</summary>
    private float Direction => pinnedAtEnd ? -1 : 1;

    /// <summary>
    /// A row that is laid out from its far end lies against that end, so that it shows its first items before it is scrolled.
    /// Its layout may mirror itself only once it is shown.
    /// </summary>
    private void PinToStart()
    {
        bool atEnd = axis == 0 && Content.GetComponent<Layout>() is { Reversed: true };
        if (atEnd == pinnedAtEnd)
            return;

        float kept = Offset;
        pinnedAtEnd = atEnd;
        Content.Pin(atEnd ? Align.Right : Align.Left).FillHeight();
        Offset = kept;
    }

    private float OnWholePixels(float value)
    {
        var matrix = Node.CanvasMatrix;
        float pixels = Game.IsRunning ? Game.Current.Viewport.Scale * new Vector2(matrix[axis, 0], matrix[axis, 1]).Length() : 1;
        return pixels > 0 ? MathF.Round(value * pixels) / pixels : value;
    }

    private float Overshoot() => Offset - Math.Clamp(Offset, 0, MaxOffset);

    private void Glide(float seconds)
    {
        float spring = 1 - MathF.Exp(-SpringRate * seconds);
        float wheelStep = Math.Abs(wheelRemaining) < 1 ? wheelRemaining : wheelRemaining * spring;
        wheelRemaining -= wheelStep;
        Offset += wheelStep + velocity * seconds;

        float overshoot = Overshoot();
        Offset -= Math.Abs(overshoot) < 1 ? overshoot : overshoot * spring;
        velocity *= MathF.Exp(-(overshoot == 0 ? Friction : 2 * SpringRate) * seconds);
        if (Math.Abs(velocity) < RestSpeed)
            velocity = 0;
    }
}
