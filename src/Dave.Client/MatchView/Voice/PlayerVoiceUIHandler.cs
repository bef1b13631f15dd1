/*
 * Stacks the possible looks as children of one node and shows one of them at a time. Until a
 * participant arrives, the manager's events choose the look. After Initialize, ShowParticipant
 * chooses it from the participant's mute and speech state, at each speech event and each tap.
 */
namespace Dave.Client;

/// <summary>A seat's badge that tells whether its player can be heard or is speaking. A tap mutes them here.</summary>
public sealed class PlayerVoiceUIHandler : Component
{
    private const float Size = 66;

    private readonly Player player;
    private readonly Plate loading = Badge("VoiceLoading", Tone.Night, Ui.Spinner(48));
    private readonly Plate ready = Badge("VoiceReady", Tone.Blue, Ui.Picture(Icon.Sound, 48));
    private readonly Plate mute = Badge("VoiceMuted", Tone.Red, Ui.Picture(Icon.SoundOff, 48));
    private readonly Plate hasNoVoiceChat = Badge("NoVoice", Tone.Grey, Ui.Picture(Icon.MicOff, 48));
    private readonly Node onSpeech = Ui.Group(
        VoiceWaves.Around(Size), Badge("Speaking", Tone.Green, Ui.Picture(Icon.Sound, 48)).Pulsing(1.2f, 0.5f)).Hidden();

    private VoiceParticipant? participant;

    /// <summary>Puts itself on the seat's panel.</summary>
    public PlayerVoiceUIHandler(Player player, VoiceChatManager voice)
    {
        this.player = player;
        player.Add(this.Named("Voice").Sized(Size).At(-214, 52).Mirrored().Hidden()
            .With(new Button(ToggleMute) { HitPadding = 10 }, new UIButton())
            .Add(loading, ready, mute, hasNoVoiceChat, onSpeech));
        Show(loading);

        voice.OnEnableVoiceChat += isOn => Active = isOn;
        // This is raised again after a retry, so a badge that already had a participant goes back
        // to loading until that participant next joins or its speech event fires.
        voice.OnReady += () => Show(player.IsBot ? hasNoVoiceChat : loading);
        voice.OnFailed += () => Show(hasNoVoiceChat);
    }

    public int PlayerId => player.Id;

    /// <summary>A player who comes back to the channel stays muted.</summary>
    public void Initialize(VoiceParticipant joined)
    {
        // The earlier participant's mute must be read before the field is replaced; on a first
        // join there is none, and the result is false.
        joined.IsMuted = participant is { IsMuted: true };
        // Without this, the replaced participant could still trigger redraws of the badge.
        participant?.SpeechDetected -= ShowParticipant;
        participant = joined;
        participant.SpeechDetected += ShowParticipant;
        ShowParticipant();
    }

    private static Plate Badge(string name, Tone tone, IElement picture) =>
        new Plate(tone, radius: Size / 2) { Lip = 0 }.Named(name).Sized(Size).Add(picture);

    private void ToggleMute()
    {
        if (participant == null)
        {
            Log.Info("Initializing voice chat. please wait...");
        }
        else if (!participant.IsSelf)
        {
            // The player's own seat never gets here, so a tap there changes nothing.
            participant.IsMuted = !participant.IsMuted;
            ShowParticipant();
        }
    }

    /// <summary>
    /// The order matters: a muted player who is speaking matches the first arm and shows as muted.
    /// </summary>
    private void ShowParticipant() => Show(participant switch
    {
        { IsMuted: true } => mute,
        { IsSpeaking: true } => onSpeech,
        _ => ready,
    });

    private void Show(IElement look)
    {
        // This hides every child but the chosen one, so anything added to this node must itself be
        // a look.
        foreach (var child in Node.Children)
            child.Active = child == look.Node;
    }
}
