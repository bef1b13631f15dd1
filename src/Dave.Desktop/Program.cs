/*
 * Prints the help if asked, else loads the settings and runs the game in a frame loop; a settings
 * or start failure exits with 1.
 */
using Dave.Configuration;
using Dave.Desktop;

if (Settings.AsksForHelp(args))
{
    Console.WriteLine(Settings.Help(DesktopGame.Assemblies));
    return 0;
}

try
{
    DesktopGame.Run(Settings.Load(args, DesktopGame.Assemblies), session => new FrameLoop(session.Window, session.Content).Run());
    return 0;
}
catch (Exception error) when (error is SettingsException or StartException)
{
    Console.Error.WriteLine(error.Message);
    if (error is StartException)
        GameWindow.ShowStartFailure(error.Message);
    return 1;
}
