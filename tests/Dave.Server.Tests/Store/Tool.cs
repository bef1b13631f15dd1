using System.Diagnostics;

namespace Dave.Server.Tests;

/// <summary>The system's own tools, for what .NET does not do to a file: a hard link, an attribute, a mount.</summary>
internal static class Tool
{
    /// <summary>Whether the tests may mark files immutable and mount folders read-only, as only root may.</summary>
    public static bool MayChangeFileSystems => Environment.IsPrivilegedProcess && File.Exists("/usr/bin/chattr");

    /// <exception cref="InvalidOperationException">It failed.</exception>
    public static void Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardError = true };
        using var process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"{program} {string.Join(' ', arguments)}: {errors}");
    }

    public static void HardLink(string existing, string link) => Run("ln", existing, link);

    /// <summary>Copies files as a backup would: .NET's own copy would wait for the lock that a running server holds.</summary>
    public static void Copy(IEnumerable<string> files, string folder) => Run("cp", [.. files, folder]);
}
