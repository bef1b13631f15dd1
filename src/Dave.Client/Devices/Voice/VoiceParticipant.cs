namespace Dave.Client;

/// <summary>Somebody in the voice channel, and their voice on this device.</summary>
public sealed class VoiceParticipant(int playerId)
{
    /// <summary>Speech has ended when no frame has come for so long.</summary>
    private const float PauseSeconds = 0.2f;

    private readonly VoiceCodec codec = new();
    private StreamVoice? voice;
    private double lastHeard;

    /// <summary>Raised when the participant starts to speak, and when they stop.</summary>
    public event Action? SpeechDetected;

    public int PlayerId => playerId;

    public bool IsSelf => playerId == PlayerData.DbId;

    public bool IsSpeaking { get; private set; }

    /// <summary>On this device only.</summary>
    public bool IsMuted { get; set; }

    internal void Hear(ReadOnlySpan<byte> packet)
    {
        NoteSpeech();
        if (IsMuted || Game.Current.Host.Mixer is not { } mixer)
            return;

        if (voice == null)
            mixer.Play(voice = new StreamVoice());
        Span<float> frame = stackalloc float[VoiceCodec.FrameSamples];
        voice.Write(frame[..codec.Decode(packet, frame)]);
    }

    internal void NoteSpeech()
    {
        lastHeard = Time.Now;
        SetSpeaking(true);
    }

    internal void NoteSilence()
    {
        if (Time.Now - lastHeard > PauseSeconds)
            SetSpeaking(false);
    }

    internal void Leave()
    {
        voice?.Stop();
        SetSpeaking(false);
    }

    private void SetSpeaking(bool isSpeaking)
    {
        if (IsSpeaking == isSpeaking)
            return;
        IsSpeaking = isSpeaking;
        SpeechDetected.Raise();
    }
}
