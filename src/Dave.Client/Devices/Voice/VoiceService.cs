/*
 * Logs the player in to the relay, joins a channel, sends microphone frames and plays those of
 * others. The caller runs Initialize, Login and JoinGroupChannel in turn, each after the last has
 * called back. From then on the relay's pushes keep the participants up to date, while Update
 * sends speech and notices when somebody falls silent. Pushes arrive only while the component is
 * enabled, and disabling it also closes the microphone.
 */
namespace Dave.Client;

/// <summary>
/// The client of the voice relay, which it reaches over the game's connection. Each step of the start-up calls back with null,
/// or with what went wrong.
/// </summary>
public sealed class VoiceService : Component
{
    private const float StartSeconds = 0.25f;
    private const string NoConnection = "There is no connection.";

    private readonly Dictionary<int, VoiceParticipant> participants = [];
    /// <summary>
    /// Encodes this player's speech only. Each participant decodes with a codec of their own,
    /// because frames build on earlier ones of the same speaker.
    /// </summary>
    private readonly VoiceCodec codec = new();
    /// <summary>
    /// Not null exactly while this service holds the microphone open; Update sends speech on that
    /// sign.
    /// </summary>
    private IMicrophone? openMicrophone;
    /// <summary>
    /// Set as soon as a login is attempted, before any reply, and cleared once a logout has been
    /// sent.
    /// </summary>
    private bool needsLogout;

    public event Action<VoiceParticipant>? ParticipantAdded;

    /// <summary>Listening needs no microphone.</summary>
    public static bool CanSpeak => Platform.Microphone is { IsPresent: true } && MicrophonePermission.IsGranted;

    public void Initialize(Action<string?> done) =>
        After(StartSeconds, () => done(SfsManager.IsConnected ? null : NoConnection));

    /// <summary>The relay knows the player's name and id from the connection.</summary>
    public void Login(VoiceCredentials credentials, Action<string?> done)
    {
        needsLogout = true;
        Ask(CMD.VoiceLogin, new SfsObject().PutString("token", credentials.TokenFor(PlayerData.DbId)), done);
    }

    public void JoinGroupChannel(string name, Action<string?> done)
    {
        // Empties the list before asking, so that the presence pushes of the new channel do not
        // mix with people from the old one.
        ForgetParticipants();
        Ask(CMD.VoiceJoin, new SfsObject().PutString("channel", name), done);
    }

    /// <returns>False when the relay could not be told; it then logs the player out by itself.</returns>
    public bool Logout()
    {
        ForgetParticipants();
        if (needsLogout && SfsManager.IsConnected)
        {
            SfsManager.SendExtensionRequest(CMD.VoiceLogout, new SfsObject());
            needsLogout = false;
        }

        // Also true when no login was ever attempted, as there is nothing to tell the relay.
        return !needsLogout;
    }

    public void MuteInputDevice()
    {
        openMicrophone?.Close();
        openMicrophone = null;
    }

    /// <returns>False when the microphone cannot be opened.</returns>
    public bool UnmuteInputDevice()
    {
        // An open microphone is not opened again, so repeated calls are harmless and return true.
        if (openMicrophone == null && CanSpeak && Platform.Microphone is { } microphone && microphone.Open())
            openMicrophone = microphone;
        return openMicrophone != null;
    }

    protected override void OnEnable() => SfsManager.OnExtensionResponseAction += OnPush;

    protected override void OnDisable()
    {
        SfsManager.OnExtensionResponseAction -= OnPush;
        MuteInputDevice();
    }

    protected override void Update()
    {
        if (openMicrophone != null)
            SendSpeech(openMicrophone);
        foreach (var participant in participants.Values)
            participant.NoteSilence();
    }

    private void SendSpeech(IMicrophone microphone)
    {
        // Allocated once outside the loop, since stack memory is freed only when the method
        // returns.
        Span<float> frame = stackalloc float[VoiceCodec.FrameSamples];
        // Drains every full frame heard since the last update. Without a connection the frames are
        // still read but thrown away, so old speech does not pile up and go out late.
        while (microphone.TryRead(frame))
        {
            // A request made without a connection would be kept for the next one.
            if (!SfsManager.IsConnected)
                continue;
            SfsManager.SendExtensionRequest(CMD.VoiceFrame, new SfsObject().PutByteArray("data", codec.Encode(frame)));
            // The player's own entry exists only once the relay has announced it. Their speech is
            // noted here, not played back.
            participants.GetValueOrDefault(PlayerData.DbId)?.NoteSpeech();
        }
    }

    private void Ask(string cmd, SfsObject request, Action<string?> done)
    {
        // This failure calls back before Ask returns, whereas a reply comes later; callers must
        // cope with both.
        if (!SfsManager.IsConnected)
        {
            done(NoConnection);
            return;
        }

        SfsManager.SendExtensionRequest(cmd, request, reply =>
        {
            var code = reply.GetEnum<OperationCode>("errorCode");
            // A reply that comes after the component's life has ended is dropped, and done is then
            // never called.
            if (IsLive)
                done(code == OperationCode.OperationDone ? null : $"{code}");
        });
    }

    private void OnPush(string cmd, SfsObject parameters)
    {
        if (cmd == CMD.VoiceFrame)
            participants.GetValueOrDefault(parameters.GetInt("playerId"))?.Hear(parameters.GetByteArray("data"));
        else if (cmd == CMD.VoicePresence)
            OnPresence(parameters.GetInt("playerId"), parameters.GetBool("present"));
    }

    private void OnPresence(int playerId, bool isPresent)
    {
        // A repeated announcement replaces the participant: the old voice is stopped, and a new
        // entry with a fresh decoder is added and raised again.
        if (participants.Remove(playerId, out var known))
            known.Leave();
        if (isPresent)
            ParticipantAdded.Raise(participants[playerId] = new VoiceParticipant(playerId));
    }

    private void ForgetParticipants()
    {
        foreach (var participant in participants.Values)
            participant.Leave();
        participants.Clear();
    }
}
