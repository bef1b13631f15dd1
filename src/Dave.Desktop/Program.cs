using System.Reflection;
using System.Security.Cryptography;
using Dave.Client;
using Dave.Configuration;
using Dave.Desktop;
using Dave.Engine;

Assembly[] assemblies = [typeof(WindowSettings).Assembly, typeof(ClientSettings).Assembly];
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
catch (Exception error) when (error is SettingsException or DisplayException)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}

static void Play(Settings settings)
{
    var profile = settings.Get<ProfileSettings>().PrepareFolder();
    using var window = new GameWindow(settings.Get<WindowSettings>());
    using var speaker = new Speaker();
    using var network = new SystemNetwork();
    using var credentials = new KeyringCredentialStore(profile);

    Platform.Settings = settings;
    Platform.Network = network;
    Platform.Credentials = credentials;
    Platform.LinkOpener = new SystemLinkOpener();
    Platform.ProfileFolder = profile;

    using var game = new Game(new GameHost
    {
        DataFolder = profile,
        Seed = RandomNumberGenerator.GetInt32(int.MaxValue),
        Mixer = speaker.Mixer,
    });
    using var suspendWatch = new SuspendWatch(game);
    Log.Info($"Drawing: {window.RendererName}. Sound: {(speaker.Mixer is null ? "no device" : "on")}.");
    new FrameLoop(window, new WindowedGame(game, window)).Run();
}
