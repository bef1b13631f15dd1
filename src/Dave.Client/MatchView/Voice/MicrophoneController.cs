namespace Dave.Client;

/// <summary>The push-to-talk button. The microphone is open exactly while it is held.</summary>
public sealed class MicrophoneController : Component
{
    private const float Size = 108;

    private readonly VoiceChatManager voiceChatManager;
    private readonly VoiceService service;
    private readonly VoiceChatTutorial voiceChatTutorial = new();
    private readonly Image voiceOnAnim = VoiceWaves.Around(Size);
    private readonly Image loading = Ui.Spinner(96);
    private readonly KitButton button = Ui.IconButton(Icon.Mic, Tone.Night, null, Size).Named("Talk");

    public MicrophoneController(VoiceChatManager voiceChatManager, VoiceService service)
    {
        (this.voiceChatManager, this.service) = (voiceChatManager, service);
        this.Hidden().Add(voiceOnAnim, button, loading.At(0, -6), voiceChatTutorial.At(0, -Size / 2));

        // A button also counts as let go when it is hidden, and when the window loses the focus.
        button.HeldChanged += OnHeldChanged;
        voiceChatManager.OnEnableVoiceChat += OnEnableVoiceChat;
        voiceChatManager.OnJoinChannel += OnJoinChannel;
        voiceChatManager.OnFailed += () => Show(Look.Failed);
    }

    public enum Look
    {
        Loading,
        Ready,
        Talking,
        Failed,
    }

    public Look Shown { get; private set; }

    private void OnEnableVoiceChat(bool isOn)
    {
        Active = isOn;
        Show(Look.Loading);
    }

    private void OnJoinChannel()
    {
        Show(Look.Ready);
        voiceChatTutorial.ShowOnce();
    }

    private void OnHeldChanged(bool isHeld)
    {
        switch (Shown, isHeld)
        {
            case (Look.Failed, true):
                voiceChatManager.Reconnect();
                break;
            case (Look.Ready, true):
                Show(service.UnmuteInputDevice() ? Look.Talking : Look.Failed);
                voiceChatTutorial.Deactive();
                break;
            case (Look.Talking, false):
                Show(Look.Ready);
                break;
        }
    }

    private void Show(Look look)
    {
        Shown = look;
        if (look != Look.Talking)
            service.MuteInputDevice();

        button.Tone = look switch { Look.Ready => Tone.Green, Look.Talking => Tone.Gold, Look.Failed => Tone.Red, _ => Tone.Night };
        button.Picture.Sprite = Ui.SpriteOf(look == Look.Failed ? Icon.MicOff : Icon.Mic);
        button.Picture.Faded(look == Look.Loading ? 0.4f : 1);
        loading.Active = look == Look.Loading;
        voiceOnAnim.Active = look == Look.Talking;
    }
}
