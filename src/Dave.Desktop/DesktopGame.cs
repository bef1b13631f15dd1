using System.Reflection;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using Dave.Client;
using Dave.Configuration;
using Dave.Engine;
using Dave.Server;

namespace Dave.Desktop;

/// <summary>A started game that waits for its frames. <paramref name="Server"/> is null when it plays on another's.</summary>
public sealed record Session(GameWindow Window, IWindowContent Content, EmbeddedServer? Server);

/// <summary>Puts the game together with this machine's window, devices and services.</summary>
public static class DesktopGame
{
    private const string IconAddress = "Icons/Dice";

    /// <summary>Where the program's settings are declared.</summary>
    public static Assembly[] Assemblies =>
        [typeof(WindowSettings).Assembly, typeof(ClientSettings).Assembly, typeof(ServerHost).Assembly];

    /// <summary>Starts the game, has <paramref name="play"/> run its frames, and closes it.</summary>
    /// <exception cref="StartException">The window or the embedded server cannot be had.</exception>
    public static void Run(Settings settings, Action<Session> play)
    {
        var client = settings.Get<ClientSettings>();
        if (client.Server is not (null or { IsAbsoluteUri: true, Scheme: "http" or "https" }))
            throw new SettingsException($"--server takes an http or https address, not \"{client.Server}\".");

        Housekeeping.TuneHeap();
        WarmUp.Begin();
        DaveGame.WarmUp();
        var profile = settings.Get<ProfileSettings>().PrepareFolder();
        using var server = client.Server is null ? new EmbeddedServer(settings, profile) : null;
        using var window = new GameWindow(settings.Get<WindowSettings>());
        window.WarmUp();
        using var speaker = new Speaker();
        using var microphone = new Microphone();
        using var network = new SystemNetwork();
        using var credentials = new KeyringCredentialStore(profile);

        client.Server ??= server?.Address;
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
            ReadsAhead = true,
            Log = LogFor(settings),
        });
        using var suspendWatch = new SuspendWatch(game);
        using var interrupt = QuitOn(PosixSignal.SIGINT, game);
        using var terminate = QuitOn(PosixSignal.SIGTERM, game);
        Log.Info($"Drawing: {window.RendererName}. Sound: {(speaker.Mixer is null ? "no device" : "on")}.");
        window.SetIcon(Content.Sprite(IconAddress), game);
        Housekeeping.SweepBetweenScenes();
        DaveGame.Start();
        server?.OnFailure(() => game.Post(Game.Quit));
        play(new Session(window, new WindowedGame(game, window), server));
        server?.WaitUntilStarted();
    }

    private static Action<LogLevel, string> LogFor(Settings settings)
    {
        var verbose = settings.Get<LogSettings>().Verbose || settings.Get<ConnectionSettings>().NeedLog;
        return (level, line) =>
        {
            if (verbose || level > LogLevel.Info)
                Console.Error.WriteLine(line);
        };
    }

    // A signal ends the game as closing its window does, with everything saved. A second one ends a game that hangs.
    private static IDisposable QuitOn(PosixSignal signal, Game game)
    {
        var received = 0;
        return PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = Interlocked.Increment(ref received) == 1;
            game.Post(Game.Quit);
        });
    }
}
