/*
 * Builds the frame that the result screens share and offers the steps they play. A derived screen
 * puts its content into Body and must place imgRotate there itself, as the constructor here
 * doesn't add it. On a result it calls Announce, then ShowRays and ShowOk when its own animation
 * gets there. Rays and button start at scale zero, so they stay unseen until those calls.
 */
namespace Dave.Client;

/// <summary>
/// What both result screens have: a dimmed board, turning rays, confetti for a win, and the way back to the menu.
/// </summary>
public abstract class EndScreen : Component
{
    protected const float PopSeconds = 0.3f;
    protected const float GrowSeconds = 0.4f;

    private readonly AfterWinScript celebration;

    protected EndScreen()
    {
        var left = Popper(-1);
        var right = Popper(1);
        var rain = new ParticleSystem(ParticleLooks.ConfettiRain with { Duration = 6 }).At(0, -Screen.Height / 2 - 40);
        celebration = new AfterWinScript((0.3f, left), (0.4f, right), (0.3f, rain));
        this.Fill().With(celebration, new Blocker())
            .Add(Ui.Backdrop("Backgrounds/Night").Faded(0.94f), rain, Body, left, right, BtnOk);

        // The side mirrors both place and tilt: -1 gives x -520 turned by 24, and 1 gives x 520
        // turned by -24.
        static ParticleSystem Popper(int side) =>
            new ParticleSystem(ParticleLooks.Confetti).At(side * 520, 100).Rotated(side * -24);
    }

    protected Node Body { get; } = Ui.Layer();

    protected KitButton BtnOk { get; } = Ui.Button("ok", Tone.Green, BtnMenu).Wide(460).At(0, 800).Scaled(0);

    protected Node imgRotate { get; } = Ui.Rays(1300, 0.3f).Scaled(0).Faded(0);

    /// <summary>
    /// Grows to full size from whatever scale the element has, so it must have been scaled to zero
    /// beforehand to seem to appear.
    /// </summary>
    protected static void Pop(IElement element) => element.ScaleTo(1, PopSeconds).SetEase(Ease.InOutBack);

    /// <summary>
    /// The sound plays for either result, the confetti only for a win.
    /// </summary>
    protected void Announce(bool won)
    {
        SfxReferencePack.Load("EndGame").Play(won ? "win" : "lose");
        if (won)
            celebration.StartAnim();
    }

    protected void ShowRays()
    {
        imgRotate.FadeTo(1, GrowSeconds);
        imgRotate.ScaleTo(1, GrowSeconds).SetEase(Ease.OutBack);
    }

    protected void ShowOk() => Pop(BtnOk);

    protected override void OnEnable() => ClipSource.Stop("TimerGP");

    private static void BtnMenu() => DialogManager.Instance.OpenScene(SceneNames.Menu);
}
