using System.Diagnostics;
using Dave.Configuration;
using Dave.Server;

namespace Dave.Desktop.Tests;

/// <summary>The real program, started on a profile whose server is running already.</summary>
public sealed class ProfileInUseTests : IDisposable
{
    private readonly DirectoryInfo profile = Directory.CreateTempSubdirectory("dave-profile-");

    public void Dispose() => profile.Delete(recursive: true);

    [Fact]
    public void A_second_game_on_a_profile_in_use_says_so_before_it_opens_a_window()
    {
        using var first = new GameServer(new ServerOptions(Settings.From(), profile.FullName));
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Dave.Desktop"), ["--data", profile.FullName])
        {
            Environment = { ["DBUS_SESSION_BUS_ADDRESS"] = "disabled:" },
        };

        // Without a display no window could open, and the box that tells the player shows nothing and waits for nobody.
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        using var game = new ChildProcess(start);

        Assert.True(game.WaitForExit(TimeSpan.FromSeconds(60)));
        Assert.Equal(1, game.ExitCode);
        Assert.Contains($"The profile \"{profile.FullName}\" is in use", string.Join('\n', game.Lines));
    }
}
