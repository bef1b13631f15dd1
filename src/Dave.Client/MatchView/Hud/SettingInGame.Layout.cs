namespace Dave.Client;

public sealed partial class SettingInGame
{
    private const float FoldedButtonScale = 1.2f;
    private const float UnfoldedButtonScale = 1.4f;
    private const float OptionSize = 156;
    private const float OptionScale = 0.7f;
    private const float OptionPitch = 130;
    private const float OptionsDelay = 0.3f;
    private const float ButtonSeconds = 0.2f;
    private const float UnfoldSeconds = 0.4f;
    private const float FoldSeconds = 0.25f;

    /// <summary>How far below the button the options begin, so that they leave the top seats' panels clear.</summary>
    private const float OptionsTop = 250;

    /// <summary>How far left of the button the row of options begins.</summary>
    private const float AlongTopStart = 64;

    private readonly KitButton btnSetting;
    private readonly Plate imgBack;
    private readonly PreferenceToggle[] toggles;
    private readonly IElement[] buttons;
    private bool alongTop;
    private bool wantsAlongTop;

    public SettingInGame(ZoomTweener zoomTweener, Node darknessMask)
    {
        toggles =
        [
            SoundToggle.Sound(OptionSize),
            SoundToggle.Music(OptionSize),
            SoundToggle.Vibration(OptionSize),
            new("zoomIn", (Icon.ZoomOut, Tone.Blue), (Icon.ZoomIn, Tone.Blue), OptionSize, Zoom),
            new("light", (Icon.Sun, Tone.Orange), (Icon.Moon, Tone.Violet), OptionSize, on => darknessMask.Active = !on),
        ];
        buttons = [.. toggles, Ui.IconButton(Icon.Exit, Tone.Red, ExitGame, OptionSize)];
        foreach (var button in buttons)
            button.Scaled(0).Faded(0);

        imgBack = new Plate(Tone.Night, radius: 44) { Glossy = false }.Named("MatchOptions").Scaled(0).Faded(0).With(new Blocker());
        Arrange(alongTop: false);
        btnSetting = Ui.IconButton(Icon.Menu, Tone.Night, BtnClick, 90).Named("MatchSettings").Scaled(FoldedButtonScale);
        this.Add(imgBack).Add(buttons).Add(btnSetting);

        // What is laid over the board, as the re-roll button, follows the camera's new view.
        void Zoom(bool isNear)
        {
            if (isNear)
                zoomTweener.ZoomIn();
            else
                zoomTweener.ZoomOut();
            GameActions.OnGameZoomUpdate.Raise();
        }
    }

    /// <summary>
    /// While the player is on turn the options unfold to the left along the top bar, which leaves the board and the seats'
    /// panels free; otherwise down the right edge, below the seats' panels. Open ones move to the top bar as the turn
    /// begins, but not back when it passes, while the player may be aiming at them: they go down the edge when opened next.
    /// </summary>
    public void StepAside(bool aside)
    {
        wantsAlongTop = aside;
        if (aside || !IsOpen)
            Arrange(aside);
    }

    public void Open()
    {
        if (alongTop != wantsAlongTop)
            Arrange(wantsAlongTop);
        IsOpen = true;
        btnSetting.ScaleTo(UnfoldedButtonScale, ButtonSeconds);
        Animate(imgBack, 1, 1, UnfoldSeconds, Ease.OutBack);
        foreach (var button in buttons)
            Animate(button, OptionScale, 1, ButtonSeconds, Ease.OutBack, OptionsDelay);
    }

    public void Close()
    {
        IsOpen = false;
        btnSetting.ScaleTo(FoldedButtonScale, ButtonSeconds);
        Animate(imgBack, 0, 0, FoldSeconds);
        foreach (var button in buttons)
            Animate(button, 0, 0, ButtonSeconds);
    }

    private void Arrange(bool alongTop)
    {
        this.alongTop = alongTop;
        const float EndPadding = 40;
        float length = (buttons.Length * OptionPitch) + EndPadding;
        foreach (var (index, button) in buttons.Index())
        {
            button.At(alongTop
                ? new Vector2(-AlongTopStart - (EndPadding / 2) - (OptionPitch / 2) - (index * OptionPitch), 0)
                : new Vector2(0, OptionsTop - 50 + ((index + 1) * OptionPitch)));
        }

        if (alongTop)
            imgBack.Sized(length, 140).Hang(Align.Centre, Align.Right, -AlongTopStart).Set(node => node.Origin = Align.Right);
        else
            imgBack.Sized(140, length).Pin(Align.Top, 0, OptionsTop).Set(node => node.Origin = Align.Top);
    }

    private static void Animate(
        IElement element, float scale, float alpha, float seconds, Ease ease = Ease.OutQuad, float delay = 0)
    {
        element.KillTweens();
        element.Node.Touchable = IsOpen;
        element.ScaleTo(scale, seconds).SetEase(ease).SetDelay(delay);
        element.FadeTo(alpha, seconds).SetDelay(delay);
    }
}
