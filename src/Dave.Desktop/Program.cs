using System.Reflection;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using Dave.Client;
using Dave.Configuration;
using Dave.Desktop;
using Dave.Engine;
using Dave.Server;

Assembly[] assemblies = [typeof(WindowSettings).Assembly, typeof(ClientSettings).Assembly, typeof(ServerHost).Assembly];
if (Settings.AsksForHelp(args))
{
    Console.WriteLine(Settings.Help(assemblies));
    return 0;
}

try
{
    Play(Settings.Load(args, assemblies));
    return 0;
}
catch (Exception error) when (error is SettingsException or StartException)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}

static void Play(Settings settings)
{
    var client = settings.Get<ClientSettings>();
    if (client.Server is not (null or { IsAbsoluteUri: true, Scheme: "http" or "https" }))
        throw new SettingsException($"--server takes an http or https address, not \"{client.Server}\".");

    var profile = settings.Get<ProfileSettings>().PrepareFolder();
    using var server = client.Server is null ? new EmbeddedServer(settings, profile) : null;
    using var window = new GameWindow(settings.Get<WindowSettings>());
    using var speaker = new Speaker();
    using var microphone = new Microphone();
    using var network = new SystemNetwork();
    using var credentials = new KeyringCredentialStore(profile);

    client.Server ??= server?.WaitForAddress();
    Platform.Settings = settings;
    Platform.Network = network;
    Platform.Credentials = credentials;
    Platform.LinkOpener = new SystemLinkOpener();
    Platform.NoticeBoard = new DesktopNoticeBoard();
    Platform.Microphone = microphone;
    Platform.ProfileFolder = profile;

    using var game = new Game(new GameHost
    {
        DataFolder = profile,
        Seed = RandomNumberGenerator.GetInt32(int.MaxValue),
        Mixer = speaker.Mixer,
    });
    using var suspendWatch = new SuspendWatch(game);
    using var interrupt = QuitOn(PosixSignal.SIGINT, game);
    using var terminate = QuitOn(PosixSignal.SIGTERM, game);
    Log.Info($"Drawing: {window.RendererName}. Sound: {(speaker.Mixer is null ? "no device" : "on")}.");
    DaveGame.Start();
    new FrameLoop(window, new WindowedGame(game, window)).Run();
}

// A signal ends the game as closing its window does, with everything saved. A second one ends a game that hangs.
static IDisposable QuitOn(PosixSignal signal, Game game)
{
    var received = 0;
    return PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = Interlocked.Increment(ref received) == 1;
        game.Post(Game.Quit);
    });
}
