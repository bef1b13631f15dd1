using System.Collections.Concurrent;
using System.Diagnostics;

namespace Dave.Drive;

/// <summary>A program in a process of its own, with what it prints. Disposing kills it.</summary>
public sealed class ChildProcess : IDisposable
{
    private readonly ConcurrentQueue<string> lines = [];
    private readonly Process process;

    public ChildProcess(ProcessStartInfo start)
    {
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        process = new Process { StartInfo = start };
        process.OutputDataReceived += Keep;
        process.ErrorDataReceived += Keep;
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public int Id => process.Id;

    public bool HasExited => process.HasExited;

    /// <summary>How it ended, once it has.</summary>
    public int ExitCode => process.ExitCode;

    /// <summary>Its output and its errors so far.</summary>
    public IReadOnlyCollection<string> Lines => lines;

    /// <summary>Starts the server alone on a free port, and waits until it listens.</summary>
    public static ChildProcess StartServer(string dataFolder, out Uri address, params string[] options)
    {
        const string Listening = "Listening on ";
        var server = new ChildProcess(new ProcessStartInfo(
            Path.Combine(AppContext.BaseDirectory, "Dave.Server"),
            ["--urls", Server.ServerHost.FreeLoopbackPort, "--data", dataFolder, .. options]));
        SpinWait.SpinUntil(() => server.HasExited || Announcement() != null, TimeSpan.FromMinutes(1));
        if (Announcement() is not { } line)
        {
            server.WaitForExit(TimeSpan.FromSeconds(5));
            server.Dispose();
            throw new DriverException($"The server did not start:\n{string.Join('\n', server.Lines)}");
        }

        address = new Uri(line.Split(Listening)[1]);
        return server;

        string? Announcement() => server.Lines.FirstOrDefault(line => line.Contains(Listening));
    }

    /// <summary>Waits for it to end of itself, and then for the last of what it printed.</summary>
    public bool WaitForExit(TimeSpan timeout)
    {
        if (!process.WaitForExit(timeout))
            return false;
        process.WaitForExit();
        return true;
    }

    /// <summary>Ends it with SIGKILL, which leaves it no time to tidy up.</summary>
    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }

    private void Keep(object sender, DataReceivedEventArgs received)
    {
        if (received.Data is { } line)
            lines.Enqueue(line);
    }
}
