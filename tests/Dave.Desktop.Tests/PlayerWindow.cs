using System.Diagnostics;
using Dave.Engine;

namespace Dave.Desktop.Tests;

/// <summary>The real program in a window of the X display, which is clicked through xdotool.</summary>
/// <param name="place">Windows stand side by side, from 0 at the left.</param>
internal sealed class PlayerWindow(string profile, Uri server, int place) : IDisposable
{
    private const int Width = 405, Height = 720;

    private string? windowId;

    public ChildProcess Process { get; } = new(new ProcessStartInfo(
        Path.Combine(AppContext.BaseDirectory, "Dave.Desktop"),
        ["--data", profile, "--server", $"{server}", "--window:height", $"{Height}"])
    {
        // The bus address keeps the throwaway account out of the keyring of whoever runs this.
        Environment = { ["DBUS_SESSION_BUS_ADDRESS"] = "disabled:", ["SDL_VIDEO_DRIVER"] = "x11" },
    });

    /// <summary>Clicks points of the canvas. Until the window has opened, it does nothing.</summary>
    public void Click(params IEnumerable<Vector2> points)
    {
        windowId ??= XDoTool("search", "--all", "--onlyvisible", "--pid", $"{Process.Id}", "--name", "^Dave$").FirstOrDefault();
        if (windowId is null)
            return;

        XDoTool(["windowmove", windowId, $"{place * Width}", "0", .. points.SelectMany(ClickAt)]);

        string[] ClickAt(Vector2 point)
        {
            var pixel = (point + Screen.Size / 2) * Height / Screen.Height;
            return ["mousemove", $"{place * Width + (int)pixel.X}", $"{(int)pixel.Y}", "mousedown", "1", "mouseup", "1"];
        }
    }

    /// <summary>Presses a key in the window, as named by X (Escape is the back key).</summary>
    public void Press(string key)
    {
        if (windowId is not null)
            XDoTool("windowfocus", "--sync", windowId, "key", key);
    }

    public void Dispose() => Process.Dispose();

    private static string[] XDoTool(params string[] arguments)
    {
        using var tool = new Process { StartInfo = new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true } };
        tool.Start();
        return tool.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }
}
