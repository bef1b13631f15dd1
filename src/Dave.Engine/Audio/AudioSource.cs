namespace Dave.Engine;

/// <summary>Plays one clip at a time on the host's sound device, if it has one, for as long as it is enabled.</summary>
public sealed class AudioSource : Component
{
    private Voice? voice;

    public float Volume
    {
        get;
        set
        {
            field = value;
            voice?.Volume = value;
        }
    } = 1;

    public void Play(AudioClip clip, AudioBus? bus = null, float pitch = 1, bool loop = false)
    {
        Stop();
        if (!IsLive || Game.Current.Host.Mixer is not { } mixer)
            return;

        voice = new ClipVoice(clip) { Bus = bus, Volume = Volume, Pitch = pitch, Loop = loop };
        mixer.Play(voice);
    }

    public void Stop()
    {
        voice?.Stop();
        voice = null;
    }

    protected override void OnDisable() => Stop();
}
