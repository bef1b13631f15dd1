namespace Dave.Client;

/// <summary>Blocks the screen at once, but shows only after a moment, so that a quick answer does not make it flash.</summary>
public sealed class WaitingPanel : Component
{
    private const float Unseen = 0.2f;
    private const float Shown = 0.45f;

    public WaitingPanel()
    {
        var appear = new Clip("appear", Shown).Alpha(this, (Unseen, 0), (Shown, 1));
        this.Fill().Hidden().With(new Animator(appear) { PlayOnEnable = appear.Name })
            .Add(Ui.Shade().Faded(0.7f), Ui.Spinner(260), Ui.Picture(Icon.Dice, 130).Pulsing(1.15f, 0.8f));
    }

    protected override void OnEnable() => Input.Focus = null;
}
