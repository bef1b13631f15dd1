namespace Dave.Client;

/// <summary>A button that switches one of the device's sound preferences, and shows whether that is on.</summary>
public sealed class SoundToggle : Component
{
    private readonly string preference;
    private readonly (Icon On, Icon Off) icons;
    private readonly Action<bool>? apply;
    private readonly KitButton button;

    private SoundToggle(string preference, Icon on, Icon off, float size, Action<bool>? apply)
    {
        (this.preference, icons, this.apply) = (preference, (on, off), apply);
        this.Named($"{on}Toggle").Sized(size).Add(button = Ui.IconButton(on, Tone.Green, Flip, size));
    }

    private bool IsOn => Prefs.GetInt(preference, 1) == 1;

    public static SoundToggle Sound(float size) =>
        new("sfx", Icon.Sound, Icon.SoundOff, size, on => AudioManager.Instance.SetSound(on));

    public static SoundToggle Music(float size) =>
        new("music", Icon.Music, Icon.MusicOff, size, on => AudioManager.Instance.SetMusic(on));

    public static SoundToggle Vibration(float size) => new("vibrate", Icon.Vibrate, Icon.VibrateOff, size, apply: null);

    protected override void OnEnable() => Redraw();

    private void Flip()
    {
        Prefs.SetInt(preference, IsOn ? 0 : 1);
        apply?.Invoke(IsOn);
        Redraw();
    }

    private void Redraw()
    {
        button.Tone = IsOn ? Tone.Green : Tone.Grey;
        button.Picture.Sprite = Ui.SpriteOf(IsOn ? icons.On : icons.Off);
    }
}
