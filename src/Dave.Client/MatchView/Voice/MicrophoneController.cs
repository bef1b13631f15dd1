/*
 * Keeps the button's state in one Look, which only Show changes, so the picture and the microphone
 * change together. The manager's events lead from Loading to Ready, NoMicrophone or Failed.
 * Presses and releases then move it between Ready and Talking, or start another attempt to
 * connect.
 */
namespace Dave.Client;

/// <summary>The push-to-talk button. The microphone is open exactly while it is held.</summary>
public sealed class MicrophoneController : Component
{
    private const float Size = 108;

    private readonly VoiceChatManager voiceChatManager;
    private readonly VoiceService service;
    private readonly VoiceChatTutorial voiceChatTutorial = new(Size);
    private readonly Image voiceOnAnim = VoiceWaves.Around(Size);
    private readonly Image loading = Ui.Spinner(96);
    private readonly KitButton button = Ui.IconButton(Icon.Mic, Tone.Night, null, Size).Named("Talk");

    public MicrophoneController(VoiceChatManager voiceChatManager, VoiceService service)
    {
        (this.voiceChatManager, this.service) = (voiceChatManager, service);
        this.Hidden().Add(voiceOnAnim, button, loading.At(0, -6), voiceChatTutorial);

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

        /// <summary>Looks like <see cref="Failed"/>, but the others are heard, and a press tries the microphone again.</summary>
        NoMicrophone,
    }

    public Look Shown { get; private set; }

    private void OnEnableVoiceChat(bool isOn)
    {
        Active = isOn;
        Show(Look.Loading);
    }

    private void OnJoinChannel()
    {
        // Joining without a usable microphone still counts as joined; the hint is kept for those
        // who can speak.
        Show(VoiceService.CanSpeak ? Look.Ready : Look.NoMicrophone);
        if (Shown == Look.Ready)
            voiceChatTutorial.ShowOnce();
    }

    private void OnHeldChanged(bool isHeld)
    {
        // Pairs without a case do nothing: a press while Loading is ignored, and so is a release
        // when a retry has already replaced Talking with Loading.
        switch (Shown, isHeld)
        {
            case (Look.Failed, true):
                // The manager set its count back to zero before it reported the failure, so this
                // press begins a new round of three attempts.
                voiceChatManager.Reconnect();
                break;
            case (Look.Ready or Look.NoMicrophone, true):
                // The microphone is opened before the look changes, because Show never opens it; a
                // false result leads to NoMicrophone, which mutes again.
                Show(service.UnmuteInputDevice() ? Look.Talking : Look.NoMicrophone);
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
        // Every look but Talking closes the microphone, so neither a release nor a lost connection
        // leaves it open.
        if (look != Look.Talking)
            service.MuteInputDevice();

        (button.Tone, var icon) = look switch
        {
            Look.Loading => (Tone.Night, Icon.Mic),
            Look.Ready => (Tone.Green, Icon.Mic),
            Look.Talking => (Tone.Gold, Icon.Mic),
            _ => (Tone.Red, Icon.MicOff),
        };
        button.Picture.Sprite = Ui.SpriteOf(icon);
        button.Picture.Faded(look == Look.Loading ? 0.4f : 1);
        loading.Active = look == Look.Loading;
        voiceOnAnim.Active = look == Look.Talking;
    }
}
