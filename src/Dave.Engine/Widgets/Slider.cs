namespace Dave.Engine;

/// <summary>A value picked by pressing or dragging along its node's width. It moves the handle that it is given.</summary>
public sealed class Slider(IElement handle, float min, float max) : PointerReceiver
{
    private float value = min;

    public event Action<float>? ValueChanged;

    public float Min { get; set; } = min;

    public float Max { get; set; } = max;

    public bool WholeNumbers { get; init; }

    /// <summary>Puts the minimum on the right.</summary>
    public bool Reversed { get; set; }

    public float Value
    {
        get => value;
        set
        {
            float previous = this.value;
            this.value = Math.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Math.Max(Min, Max));
            if (this.value != previous)
                ValueChanged.Raise(this.value);
        }
    }

    /// <summary>The value as a fraction of the range.</summary>
    public float Fraction => Max > Min ? Math.Clamp((value - Min) / (Max - Min), 0, 1) : 0;

    public override void OnPress(Vector2 point) => FollowPointer();

    public override bool TakesDrag(Vector2 direction) => true;

    public override void OnDrag(Vector2 movement) => FollowPointer();

    protected override void LateUpdate() =>
        handle.Node.AnchorMin = handle.Node.AnchorMax = new Vector2(Reversed ? 1 - Fraction : Fraction, 0.5f);

    private void FollowPointer()
    {
        float along = Node.ToLocal(Input.Pointer).X / Node.Rect.Width + 0.5f;
        Value = float.Lerp(Min, Max, Reversed ? 1 - along : along);
    }
}
