/*
 * Runs a script from standard input against a game driver configured by the command line. A
 * request for help is answered before settings are loaded; otherwise the settings shape the
 * driver, which the interpreter then plays on. The exit code is 0 on success and 1 for the
 * expected errors, whose message goes to standard error.
 */
using System.Reflection;
using Dave.Client;
using Dave.Configuration;
using Dave.Drive;
using Dave.Server;

Assembly[] assemblies = [typeof(ClientSettings).Assembly, typeof(GameServer).Assembly];
if (Settings.AsksForHelp(args))
{
    Console.WriteLine($"{Interpreter.Help}\n\n{Settings.Help(assemblies)}");
    return 0;
}

try
{
    var settings = Settings.Load(args, assemblies);
    if (settings.Get<ClientSettings>().Server != null)
        throw new SettingsException("--server cannot be used here: the driver runs a server of its own, on its virtual clock.");

    // The player's real profile must not be played on by a virtual clock.
    var profile = settings.Get<ProfileSettings>();
    // The default folder counts as no choice, even if it was named explicitly, and gives null.
    string? folder = profile.Data == new ProfileSettings().Data ? null : profile.PrepareFolder();

    var options = new DriverOptions
    {
        Settings = settings,
        ProfileFolder = folder,
        AsksDeviceQuestions = true,
        PromotesTournaments = true,
    };
    using var driver = new GameDriver(options);
    new Interpreter(driver, Console.Out).Run(Console.In);
    return 0;
}
catch (Exception error) when (error is SettingsException or DriverException or FolderInUseException or InvalidDataException)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}
