/*
 * Runs the server as a console program: it loads the settings, starts the host and waits for
 * SIGINT or SIGTERM, then disposes the host and returns 0. The error types listed in the catch
 * print their message and return 1; others go uncaught.
 */
using System.Net.Sockets;
using System.Runtime.InteropServices;
using Dave.Server;
using Microsoft.Data.Sqlite;

var assembly = typeof(GameServer).Assembly;
if (Settings.AsksForHelp(args))
{
    Console.WriteLine(Settings.Help(assembly));
    return 0;
}

var stopped = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);

try
{
    var settings = Settings.Load(args, assembly);
    var options = new ServerOptions(settings, settings.Get<ProfileSettings>().PrepareFolder())
    {
        Log = new CallbackLogger(
            (level, line) => Console.WriteLine($"{TimeProvider.System.GetLocalNow():s} {level}: {line}"),
            settings.Get<ListenSettings>().LogLevel),
    };

    await using var host = await ServerHost.StartAsync(options, settings.Get<ListenSettings>().Urls);
    options.Log.LogInformation("Listening on {Address}", host.Address);
    await stopped.Task;
    return 0;
}
catch (Exception error) when (error
    is SettingsException or InvalidDataException or SqliteException or IOException or SocketException or FormatException)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}

void Stop(PosixSignalContext signal)
{
    // Cancelling the signal's default action keeps the process alive until the host is disposed. A
    // second signal changes nothing, since TrySetResult does not throw.
    signal.Cancel = true;
    stopped.TrySetResult();
}
