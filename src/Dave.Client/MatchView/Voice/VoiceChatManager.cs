namespace Dave.Client;

/// <summary>Brings the player into the match's voice channel: start-up, login and join, with three retries in all.</summary>
public sealed class VoiceChatManager : Component
{
    private const int Retries = 3;

    private readonly VoiceService service = new();
    private readonly MicrophoneController goMicrophoneController;
    private TextConsoleGUI? console;
    private string channelName = "";
    private int reconnectCount;

    /// <param name="seats">Each gets its voice badge.</param>
    public VoiceChatManager(IEnumerable<Player> seats)
    {
        var badges = seats.Select(seat => new PlayerVoiceUIHandler(seat, this)).ToList();
        service.ParticipantAdded += participant =>
            badges.Find(badge => badge.PlayerId == participant.PlayerId)?.Initialize(participant);
        goMicrophoneController = new MicrophoneController(this, service);
        this.Fill().With(service).Add(goMicrophoneController.At(348, HUD.BottomBarY).Mirrored());
    }

    /// <summary>Whether this match has voice chat; raised again at each retry.</summary>
    public event Action<bool>? OnEnableVoiceChat;

    /// <summary>The service has started; the login is still to come.</summary>
    public event Action? OnReady;

    public event Action? OnJoinChannel;

    /// <summary>The retries are used up. The match goes on without voice.</summary>
    public event Action? OnFailed;

    public bool IsVoiceChatEnabled { get; private set; }

    private static VoiceSettings Settings => Platform.Settings.Get<VoiceSettings>();

    /// <param name="isActive">Whether this kind of match can have voice chat. The player must have chosen it too.</param>
    public void Initialize(bool isActive)
    {
        IsVoiceChatEnabled = isActive && VoiceChatUtil.UseVoiceChat;
        OnEnableVoiceChat.Raise(IsVoiceChatEnabled);
        if (IsVoiceChatEnabled)
            Write("Wait for Done! message");
    }

    /// <summary>The match is over: nothing more is said, even where the board stays up.</summary>
    public void HideButton() => goMicrophoneController.Active = false;

    public void Reconnect()
    {
        if (++reconnectCount > Retries)
        {
            reconnectCount = 0;
            OnFailed.Raise();
            return;
        }

        Initialize(true);
        StartService();
    }

    protected override void OnEnable() => GameActions.SetGameDataAction += SetChannelName;

    protected override void OnDisable() => GameActions.SetGameDataAction -= SetChannelName;

    protected override void OnDestroy()
    {
        if (!service.Logout())
            Write("Logout failed!");
    }

    private void SetChannelName(SfsObject gameData)
    {
        var players = gameData.GetArray("players").Select(row => row.GetInt("id"));
        channelName = Settings.TestLobbyMode
            ? VoiceRules.TestLobby
            : VoiceRules.ChannelOf(gameData.GetInt("gameLogId"), gameData.GetInt("roomId"), players);
        Write($"Set Channel name success:   {channelName}");
        StartService();
    }

    private void StartService()
    {
        if (IsVoiceChatEnabled)
            service.Initialize(Then(LogIn, "Initialization failed!"));
        else
            Write("Voice chat is not active");
    }

    private void LogIn()
    {
        Write("Initialization success");
        service.MuteInputDevice();
        OnReady.Raise();
        service.Login(Settings, Then(Join, "Login failed!"));
    }

    private void Join()
    {
        Write("Login success");
        service.JoinGroupChannel(channelName, Then(OnJoined, "Joining Channel failed!"));
    }

    private void OnJoined()
    {
        OnJoinChannel.Raise();
        Write("Channel created success");
        Write("Done!");
    }

    private Action<string?> Then(Action next, string failure) => error =>
    {
        if (error == null)
        {
            next();
            return;
        }

        Write($"{failure} {error}");
        Reconnect();
    };

    private void Write(string line)
    {
        if (!Settings.NeedLog)
            return;

        if (console == null)
            this.Add(console = new TextConsoleGUI());
        console.AddMessage(line);
    }
}
