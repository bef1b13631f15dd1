namespace Dave.Client;

/// <summary>Switches music and effects on and off, and plays the interface's effects. It lives from its first use on.</summary>
public sealed class AudioManager : Component
{
    private static AudioManager? instance;

    private AudioManager() => Scenes.Keep(this);

    public static AudioManager Instance => instance is { IsDestroyed: false } ? instance : instance = new AudioManager();

    public AudioBus SoundBus { get; } = new();

    public AudioBus MusicBus { get; } = new();

    public bool VibrateIsOn => Prefs.GetInt("vibrate", 1) == 1;

    public void PlaySfx(string name)
    {
        if (SfxReferencePack.Load("Interface").TryGet(name, out var clip))
            clip.PlayClip("");
        else
            Log.Error($"sfx {name}not found in list");
    }

    public void SetSound(bool active) => SoundBus.Decibels = active ? 0 : AudioBus.SilentDecibels;

    public void SetMusic(bool active) => MusicBus.Decibels = active ? 0 : AudioBus.SilentDecibels;
}
