/*
 * Update eases the node's squeeze towards the held or the released size, while Click plays the
 * sound, starts the animation and makes the button rest. An animation records the node's position
 * and scale first, and ResetButton puts them back when it ends, when another begins or when the
 * component is disabled. EndRest likewise runs from a timer or on disabling, whichever comes
 * first.
 */
namespace Dave.Client;

public enum DirectionEnum
{
    Top,
    Down,
    Left,
    Right,
    Center,
}

/// <summary>Gives the button on its node a sound, a give under the press and, if asked, an animation after the click.</summary>
public sealed class UIButton : Component
{
    private const float HeldSqueeze = 0.93f;
    private const float SqueezeRate = 28;

    private readonly List<Tween> running = [];
    private Button? button;
    /// <summary>
    /// The pose from before the running animation; null while there is none, so that ResetButton
    /// then leaves the node where it is.
    /// </summary>
    private (Vector2 Position, Vector2 Scale)? initial;
    private bool isResting;

    /// <summary>Null for a button whose action plays a sound of its own.</summary>
    public string? SfxName { get; set; } = "buttonClick";

    public Effect<DirectionEnum>? MoveIn { get; set; }

    /// <summary>Its time covers all <see cref="Vibrate"/> pulses.</summary>
    public Effect<float>? ScaleIn { get; set; }

    public int Vibrate { get; set; } = 1;

    public Effect<float>? RotateIn { get; set; }

    /// <summary>Seconds for which further clicks are swallowed.</summary>
    public float DisableButtonInterval { get; set; }

    protected override void OnCreate()
    {
        button = Node.GetComponent<Button>() ?? Node.AddComponent(new Button());
        button.Clicked += Click;
    }

    protected override void Update()
    {
        float target = button is { IsHeld: true } ? HeldSqueeze : 1;
        // Exponential decay makes the speed independent of the frame rate: at 60 frames a second
        // about 63% of the distance remains after each, so a press goes from 1 to about 0.974 in
        // the first.
        float reached = float.Lerp(target, Node.Squeeze, MathF.Exp(-SqueezeRate * Time.Delta));
        Node.Squeeze = Math.Abs(reached - target) < 0.002f ? target : reached;
    }

    protected override void OnDisable()
    {
        Node.Squeeze = 1;
        ResetButton();
        EndRest();
    }

    private static Vector2 OffsetOf(DirectionEnum direction) => Screen.Size / 20 * direction switch
    {
        DirectionEnum.Top => -Vector2.UnitY,
        DirectionEnum.Down => Vector2.UnitY,
        DirectionEnum.Left => -Vector2.UnitX,
        DirectionEnum.Right => Vector2.UnitX,
        _ => Vector2.Zero,
    };

    private void Click()
    {
        if (SfxName != null)
            AudioManager.Instance.PlaySfx(SfxName);
        if (!IsLive)
            return;

        if (MoveIn != null || ScaleIn != null || RotateIn != null)
            ClickAnimation();
        // A button that is already not interactable is left alone, or EndRest would later enable
        // what something else had disabled.
        if (DisableButtonInterval > 0 && button is { Interactable: true })
        {
            (button.Interactable, isResting) = (false, true);
            After(DisableButtonInterval, EndRest);
        }
    }

    private void ClickAnimation()
    {
        // Must come before the pose is recorded, or a click during an animation would take a
        // half-moved pose for the resting one.
        ResetButton();
        initial = (Node.Position, Node.Scale);
        if (MoveIn is { } move)
        {
            var jump = new Effect<Vector2>(OffsetOf(move.From), OffsetOf(move.To), move.Time, move.Ease, move.Delay);
            running.Add(jump.Play(this, Vector2.Lerp, position => Node.Position = position));
        }

        if (ScaleIn is { } scale)
        {
            // Each pulse gets an equal share: a time of 0.3 with 3 pulses gives 0.1 each. Zero or
            // less counts as one pulse.
            int pulses = Math.Max(1, Vibrate);
            running.Add((scale with { Time = scale.Time / pulses }).Play(this, float.Lerp, size => this.Scaled(size))
                .SetLoops(pulses));
        }

        if (RotateIn is { } turn)
            running.Add(turn.Play(this, float.Lerp, degrees => Node.Rotation = degrees));
        // Waits for the effect that ends last, delays included. It is in the list too, so a new
        // click cancels the old reset.
        running.Add(Schedule(Math.Max(MoveIn?.End ?? 0, Math.Max(ScaleIn?.End ?? 0, RotateIn?.End ?? 0)), ResetButton));
    }

    private void ResetButton()
    {
        running.ForEach(tween => tween.Kill());
        running.Clear();
        if (initial is { } rest)
            (Node.Position, Node.Scale) = rest;
        initial = null;
    }

    private void EndRest()
    {
        if (isResting)
            button?.Interactable = true;
        isResting = false;
    }
}
