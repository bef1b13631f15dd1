/*
 * Makes the three toggles by pairing a preference key with its icons, green for on and grey for
 * off; sound and music also hand the new state to AudioManager.
 */
namespace Dave.Client;

/// <summary>The toggles for sound, music and vibration, which every settings panel shares.</summary>
public sealed class SoundToggle : PreferenceToggle
{
    private SoundToggle(string preference, Icon on, Icon off, float size, Action<bool>? apply)
        : base(preference, (on, Tone.Green), (off, Tone.Grey), size, apply) => this.Named($"{on}Toggle");

    public static SoundToggle Sound(float size) =>
        new("sfx", Icon.Sound, Icon.SoundOff, size, on => AudioManager.Instance.SetSound(on));

    public static SoundToggle Music(float size) =>
        new("music", Icon.Music, Icon.MusicOff, size, on => AudioManager.Instance.SetMusic(on));

    /// <summary>
    /// Has no apply callback, so flipping it tells no manager.
    /// </summary>
    public static SoundToggle Vibration(float size) => new("vibrate", Icon.Vibrate, Icon.VibrateOff, size, apply: null);
}
