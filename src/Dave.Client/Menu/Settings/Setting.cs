/*
 * Unfolds a plate with two toggles beneath a button and folds it again on a second tap, on Hide,
 * or when any dialog opens or closes. Open and Close both go through SetOpen, which switches state
 * and touch at once, and Reveal, which animates the parts. IsOpen is static, so all instances
 * share it.
 */
namespace Dave.Client;

/// <summary>A settings button for a scene, beneath which the sound and music toggles unfold.</summary>
public sealed class Setting : Component
{
    private const float OpenIconScale = 1.6f;
    private const float QuickSeconds = 0.2f;
    private const float UnfoldSeconds = 0.4f;
    private const float FoldSeconds = 0.25f;
    private const float TogglesDelay = 0.3f;
    private const float FadeSeconds = 0.5f;

    private readonly KitButton btnSetting;
    private readonly Plate imgBack;
    private readonly SoundToggle[] toggles;

    public Setting()
    {
        // Scaling from the top edge makes the plate unfold downwards from the button.
        imgBack = Ui.Card(Tone.Cream).Sized(148, 296).Hang(Align.Bottom, Align.Top, y: 20).Set(node => node.Origin = Align.Top);
        imgBack.Glossy = false;
        toggles = [SoundToggle.Sound(108).At(0, 152), SoundToggle.Music(108).At(0, 280)];
        btnSetting = Ui.IconButton(Icon.Settings, Tone.Night, BtnClick);
        // btnSetting has to be added last: the loop below shrinks and fades every child but the
        // last, which leaves just the button visible.
        this.Sized(Theme.IconButtonSize).Add(imgBack).Add(toggles).Add(btnSetting);
        foreach (var part in Node.Children.SkipLast(1))
            part.Scaled(0).Faded(0);
    }

    public static bool IsOpen { get; private set; }

    public void BtnClick()
    {
        if (IsOpen)
            Close();
        else
            Open();
    }

    public void Open()
    {
        SetOpen(true);
        Reveal(imgBack, 1, UnfoldSeconds, Ease.OutBack);
        // The toggles wait 0.3 s and take 0.2 s, so they finish at 0.5 s, shortly after the plate
        // at 0.4 s. On closing nothing waits, and they are gone at 0.2 s, before the plate at 0.25
        // s.
        foreach (var toggle in toggles)
            Reveal(toggle, 1, QuickSeconds, Ease.OutBack, TogglesDelay);
    }

    public void Close()
    {
        SetOpen(false);
        Reveal(imgBack, 0, FoldSeconds, Ease.OutQuad);
        foreach (var toggle in toggles)
            Reveal(toggle, 0, QuickSeconds, Ease.OutQuad);
    }

    public void Show() => btnSetting.FadeTo(1, FadeSeconds);

    public void Hide()
    {
        Close();
        btnSetting.FadeTo(0, FadeSeconds);
    }

    /// <summary>
    /// Kept apart from Show and Hide, which only fade the button and do not change whether it takes
    /// taps.
    /// </summary>
    public void SetRayCasts(bool catchesPointer) => Node.Touchable = catchesPointer;

    protected override void OnCreate()
    {
        DialogManager.OnDialogOpen += OnDialogOpenOrClose;
        DialogManager.OnDialogClose += OnDialogOpenOrClose;
    }

    protected override void OnDestroy()
    {
        DialogManager.OnDialogOpen -= OnDialogOpenOrClose;
        DialogManager.OnDialogClose -= OnDialogOpenOrClose;
        // A static flag outlives the scene; left true, the next scene's first tap would close
        // instead of open.
        IsOpen = false;
    }

    private static void Reveal(IElement part, float amount, float seconds, Ease ease, float delay = 0)
    {
        // Also drops a reveal still waiting for its delay. Without this, closing within 0.3 s of
        // opening would let the toggles appear afterwards.
        part.KillTweens();
        part.ScaleTo(amount, seconds).SetEase(ease).SetDelay(delay);
        part.FadeTo(amount, seconds).SetDelay(delay);
    }

    private void SetOpen(bool open)
    {
        IsOpen = open;
        btnSetting.Picture.ScaleTo(open ? OpenIconScale : 1, QuickSeconds);
        // Set before the animation ends, so toggles that are fading out no longer take taps.
        foreach (var toggle in toggles)
            toggle.Node.Touchable = open;
    }

    private void OnDialogOpenOrClose(Dialog dialog)
    {
        if (IsOpen)
            Close();
    }
}
