using System.Globalization;

namespace Dave.Bench;

/// <summary>What a trial has found: it prints a line for each figure, and the benchmark reads them back.</summary>
/// <param name="launched">When the trial's process was started.</param>
internal sealed class Figures(string output, double launched)
{
    public const string FirstFrame = "@first frame";
    public const string Peak = "peak memory";

    private const char Moment = '@';
    private const double Megabyte = 1024 * 1024;

    private readonly Dictionary<string, double> values = output.Split('\n', StringSplitOptions.RemoveEmptyEntries)
        .Select(line => line.Split('='))
        .ToDictionary(pair => pair[0], pair => double.Parse(pair[1], CultureInfo.InvariantCulture));

    /// <summary>Milliseconds on a clock that all processes share.</summary>
    public static double Now => Stopwatch.GetElapsedTime(0).TotalMilliseconds;

    /// <summary>A figure whose name begins with "@" is a reading of <see cref="Now"/>, and counts from the launch.</summary>
    public double this[string name] => values[name] - (name[0] == Moment ? launched : 0);

    /// <summary>The figures whose names begin with a prefix, in the order of their names, without it.</summary>
    public IEnumerable<(string Name, double Value)> Starting(string prefix) =>
        values.Where(pair => pair.Key.StartsWith(prefix, StringComparison.Ordinal)).OrderBy(pair => pair.Key, StringComparer.Ordinal)
            .Select(pair => (pair.Key[prefix.Length..], pair.Value));

    public static void Report(string name, double value) => Console.WriteLine($"{name}={value}");

    public static void ReportMemory(string name) => Report(name, Environment.WorkingSet / Megabyte);

    public static void ReportPeakMemory()
    {
        using var process = Process.GetCurrentProcess();
        Report(Peak, process.PeakWorkingSet64 / Megabyte);
    }
}
