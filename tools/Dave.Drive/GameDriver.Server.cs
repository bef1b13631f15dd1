using Dave.Client;
using Dave.Server;
using ServerLogLevel = Microsoft.Extensions.Logging.LogLevel;

namespace Dave.Drive;

// The server, the wire to it, and the player's account on it.
public sealed partial class GameDriver
{
    private readonly RecordingLinkOpener linkOpener = new();
    private readonly RecordingNoticeBoard noticeBoard = new();

    /// <summary>It shares the game's clock, and a warning in its log fails the step as an error of the game's does.</summary>
    public LocalServer Server { get; }

    public LocalNetwork Network { get; }

    /// <summary>What the game has asked the system to open.</summary>
    public IReadOnlyList<string> OpenedLinks => linkOpener.Opened;

    /// <summary>Whether the system has nothing that opens links, as a machine without a browser.</summary>
    public bool OpensNoLinks { get => linkOpener.Fails; set => linkOpener.Fails = value; }

    /// <summary>The texts of the notices that the system was given to show.</summary>
    public IReadOnlyList<string> Notices => noticeBoard.Posted;

    /// <summary>Whether disposing fails when the game's balances or inventory differ from a fresh login's.</summary>
    public bool ChecksHoldings { get; set; } = true;

    private static StoredAccount Credentials => StoredAccount.Load() ?? throw new DriverException("The game has no account yet.");

    /// <summary>Starts the game as a <see cref="Players.Seasoned"/> player, and waits for the menu.</summary>
    /// <param name="arrange">Further changes to the account, made before the login.</param>
    public static GameDriver InMenu(Languages language = Languages.English, Action<Account>? arrange = null) =>
        InMenu(new DriverOptions { Language = language, Player = Players.Seasoned + arrange });

    /// <summary>Starts the game as a <see cref="Players.New"/> player, and waits for the menu.</summary>
    public static GameDriver InMenuAsNewPlayer(Languages language = Languages.English) =>
        InMenu(new DriverOptions { Language = language, Player = Players.New });

    /// <summary>Starts the game, as a seasoned player unless the options name another, and waits for the menu.</summary>
    public static GameDriver InMenu(DriverOptions options)
    {
        var driver = new GameDriver(options with { Player = options.Player ?? Players.Seasoned });
        driver.UntilScene(SceneNames.Menu);
        return driver;
    }

    /// <summary>Reads the player's account as the server has it.</summary>
    public T ReadAccount<T>(Func<Account, T> read) => Server.Read(Credentials.Id, read);

    /// <summary>Changes the player's account on the server. The game learns of it at its next login.</summary>
    public void EditAccount(Action<Account> change) => Server.Edit(Credentials.Id, change);

    /// <summary>Restarts the game, and waits for the menu.</summary>
    public void RestartToMenu()
    {
        Restart();
        UntilScene(SceneNames.Menu);
    }

    /// <summary>Closes the game and starts it on another device, which plays on the same server.</summary>
    /// <param name="name">A new name is a new installation; "" is the first.</param>
    /// <param name="player">For a new installation, an account that it already has.</param>
    public void SwitchProfile(string name, Action<Account>? player = null)
    {
        Game.Current.Dispose();
        ProfileFolder = Directory.CreateDirectory(Path.Combine(rootFolder, name)).FullName;
        Start(player);
    }

    private LocalServer CreateServer() => new(new ServerOptions(Settings, rootFolder)
    {
        Time = Clock,
        Seed = options.Seed,
        Log = new CallbackLogger((_, line) => Record(LogLevel.Error, $"Server: {line}"), ServerLogLevel.Warning),
    });

    private void FillPlatform()
    {
        Settings.Get<ClientSettings>().Server ??= LocalServer.Address;
        Platform.Settings = Settings;
        Platform.ProfileFolder = ProfileFolder;
        Platform.Network = Network;
        Platform.LinkOpener = linkOpener;
        Platform.NoticeBoard = noticeBoard;
        Platform.Microphone = options.Microphone;
        Platform.Credentials = new EncryptedFileCredentialStore(ProfileFolder);
    }

    private static void AnswerDeviceQuestions()
    {
        if (ConsentPlatform.Choice == null)
            (ConsentPlatform.Choice, NotificationPermission.Status) = (true, PermissionStatus.Allowed);
    }

    private void SkipTournamentPromotions()
    {
        const int Skipped = 40;
        int running = Server.Core.Get<TournamentsFeature>().Listed[0].Id;
        (SeenTournamentData.Load() with { PopupIdList = [.. Enumerable.Range(running, Skipped)] }).Save();
    }

    private void GiveAccount(Action<Account> arrange)
    {
        using var player = Server.AddPlayer();
        player.Arrange(arrange);
        SfsManager.SavePlayerAccount(player.Id, player.Password);
    }

    /// <summary>Fails if balances or inventory differ from a fresh login's, which takes the game's connection.</summary>
    /// <summary>Compares the game's holdings with the server's without a login, so that play goes on afterwards.</summary>
    public void CheckHoldingsInPlay()
    {
        if (!ChecksHoldings || !Statics.JoinZoneInitialized || !SfsManager.IsConnected || !Server.IsRunning || Network.IsStalled)
            return;

        // The server may have acted on a request whose reply the game has yet to take.
        Wait(2 * Time.FixedDelta);
        if (StoredAccount.Load() is not { } account || account.Id != PlayerData.DbId || !SfsManager.IsConnected)
            return;

        if (Server.Read(account.Id, Holdings.DifferencesFrom) is [_, ..] differences)
            throw new DriverException(string.Join('\n', differences));
    }

    public void CheckHoldings()
    {
        if (!ChecksHoldings || !Statics.JoinZoneInitialized || !SfsManager.IsConnected || !Server.IsRunning || Network.IsStalled)
            return;

        // The server may have acted on a request whose reply the game has yet to take.
        Wait(2 * Time.FixedDelta);
        if (StoredAccount.Load() is not { } account || account.Id != PlayerData.DbId)
            return;

        using var fresh = ProtocolClient.LogIn(Server.Core, account.Id, account.Password);
        if (Holdings.DifferencesFrom(fresh.Joined) is [_, ..] differences)
            throw new DriverException(string.Join('\n', differences));
    }
}
