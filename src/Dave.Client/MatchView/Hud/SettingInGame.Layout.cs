namespace Dave.Client;

public sealed partial class SettingInGame
{
    private const float FoldedButtonScale = 1.2f;
    private const float UnfoldedButtonScale = 1.4f;
    private const float OptionScale = 0.7f;
    private const float OptionPitch = 130;
    private const float OptionsDelay = 0.3f;
    private const float ButtonSeconds = 0.2f;
    private const float UnfoldSeconds = 0.4f;
    private const float FoldSeconds = 0.25f;

    private readonly KitButton btnSetting;
    private readonly Plate imgBack;
    private readonly KitButton[] buttons;
    private readonly (Option Option, KitButton Button)[] switches;

    public SettingInGame(ZoomTweener zoomTweener, Node darknessMask)
    {
        (this.zoomTweener, this.darknessMask) = (zoomTweener, darknessMask);
        Option[] options =
        [
            new(SoundKey, Icon.Sound, Icon.SoundOff, Tone.Green, Tone.Grey),
            new(MusicKey, Icon.Music, Icon.MusicOff, Tone.Green, Tone.Grey),
            new(VibrateKey, Icon.Vibrate, Icon.VibrateOff, Tone.Green, Tone.Grey),
            new(ZoomKey, Icon.ZoomOut, Icon.ZoomIn, Tone.Blue, Tone.Blue),
            new(LightKey, Icon.Sun, Icon.Moon, Tone.Orange, Tone.Violet),
        ];
        switches = [.. options
            .Select(option => (option, OptionButton(option.On, option.OnTone, () => Switch(option.Key)).Named(option.Key)))];
        buttons = [.. switches.Select(entry => entry.Button), OptionButton(Icon.Exit, Tone.Red, ExitGame)];
        foreach (var (index, button) in buttons.Index())
            button.At(0, 28 + (index + 1) * OptionPitch);

        imgBack = new Plate(Tone.Night, radius: 44) { Glossy = false }.Sized(140, buttons.Length * OptionPitch + 40)
            .Pin(Align.Top, 0, 78)
            .Set(node => node.Origin = Align.Top).Scaled(0).Faded(0).With(new Blocker());
        btnSetting = Ui.IconButton(Icon.Menu, Tone.Night, BtnClick, 90).Named("MatchSettings").Scaled(FoldedButtonScale);
        this.Add(imgBack).Add(buttons).Add(btnSetting);
    }

    public void Open()
    {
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

    private static KitButton OptionButton(Icon icon, Tone tone, Action onClick) =>
        Ui.IconButton(icon, tone, onClick, 156).Scaled(0).Faded(0);

    private static void Animate(
        IElement element, float scale, float alpha, float seconds, Ease ease = Ease.OutQuad, float delay = 0)
    {
        element.KillTweens();
        element.ScaleTo(scale, seconds).SetEase(ease).SetDelay(delay);
        element.FadeTo(alpha, seconds).SetDelay(delay);
    }

    /// <summary>A preference that is 1 or 0, and how its button looks for each.</summary>
    private sealed record Option(string Key, Icon On, Icon Off, Tone OnTone, Tone OffTone);
}
