namespace Dave.Bench;

/// <summary>A trial that could not be carried out.</summary>
internal sealed class TrialException(string message) : Exception(message);

/// <summary>One measurement in a process of its own, which prints its <see cref="Figures"/>.</summary>
internal static class Trial
{
    public const string Switch = "--trial";

    private const int MostMilliseconds = 10 * 60 * 1000;

    /// <param name="asServer">Whether the trial stands for the server on its own, whose process collects its garbage as the
    /// server's does: in the background, and without giving up speed for memory, which the window's settings do.</param>
    public static Figures RunApart(string name, string profile, int height, bool asServer = false)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Dave.Bench");
        var start = new ProcessStartInfo(program, [Switch, name, profile, $"{height}"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };

        // Sound is synthesised and mixed but not heard, and the throwaway account stays out of the keyring.
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        start.Environment["DBUS_SESSION_BUS_ADDRESS"] = "disabled:";
        if (asServer)
        {
            start.Environment["DOTNET_gcConcurrent"] = "1";
            start.Environment["DOTNET_GCConserveMemory"] = "0";
        }

        var launched = Figures.Now;
        using var process = Process.Start(start)!;
        var (output, log) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
        if (!process.WaitForExit(MostMilliseconds))
            process.Kill();
        process.WaitForExit();
        return process.ExitCode == 0 ? new Figures(output.Result, launched) : throw new TrialException($"{name}:\n{log.Result}");
    }

    public static int RunHere(string name, string profile, int height)
    {
        Action trial = name switch
        {
            nameof(Floor) => () => Floor.Measure(height),
            nameof(Floor.Launch) => () => Floor.Launch(height),
            nameof(Login) => () => Pilot.Fly(profile, height, Login.Measure),
            nameof(Tour) => () => Pilot.Fly(profile, height, Tour.Measure),
            nameof(Marathon) => () => Pilot.Fly(profile, height, Marathon.Measure),
            nameof(Crowd) => () => Crowd.MeasureAsync(profile).GetAwaiter().GetResult(),
            nameof(StoredAccounts) => () => StoredAccounts.MeasureAsync(profile).GetAwaiter().GetResult(),
            _ => throw new TrialException($"There is no trial {name}."),
        };

        try
        {
            trial();
            Figures.ReportPeakMemory();
            return 0;
        }
        catch (Exception error) when (error is TrialException or StartException)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }
}
