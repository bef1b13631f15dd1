/*
 * Lays a full heart over an empty one and keeps no other record of the life than whether the full
 * one is active. Setting IsFull switches it at once, while AnimateToDisable shrinks it first.
 */
namespace Dave.Client;

/// <summary>One heart: the empty one, with the full one over it while the life lasts.</summary>
public sealed class SingleLife : Component
{
    private const float ShrinkDelay = 0.4f;
    private const float ShrinkSeconds = 1.5f;

    private readonly Image imgFill;

    public SingleLife(float size) =>
        this.Sized(size).Add(Ui.Picture(Icon.HeartEmpty, size), imgFill = Ui.Picture(Icon.Heart, size));

    public bool IsFull
    {
        get => imgFill.Active;
        set
        {
            imgFill.KillTweens();
            // A finished shrink leaves the scale at 0, so without this reset a refilled heart
            // would stay invisible.
            imgFill.Scaled(1).Active = value;
        }
    }

    /// <summary>
    /// IsFull stays true until the shrink ends, 0.4 + 1.5 = 1.9 seconds after the call.
    /// </summary>
    public void AnimateToDisable(Action? onFinish)
    {
        imgFill.KillTweens();
        imgFill.ScaleTo(0, ShrinkSeconds).SetDelay(ShrinkDelay).SetEase(Ease.InBack).OnComplete(() =>
        {
            imgFill.Active = false;
            onFinish?.Invoke();
        });
    }
}
