using Dave.Client;
using Dave.Configuration;
using Dave.Server;

namespace Dave.Drive;

public sealed record DriverOptions
{
    public Settings Settings { get; init; } = Settings.From();

    /// <summary>Without one, a temporary folder that goes with the driver.</summary>
    public string? ProfileFolder { get; init; }

    /// <summary>Stands for a choice that the player made earlier; without it the market decides.</summary>
    public Languages? Language { get; init; }

    /// <summary>Sets up an account that the profile already has (see <see cref="Players"/>); else the game signs up.</summary>
    public Action<Account>? Player { get; init; }

    /// <summary>Stands for a sound device, which a test then reads. Without one the game is silent.</summary>
    public Mixer? Mixer { get; init; }

    /// <summary>Whether a new installation asks for the notification permission and for consent; else both are given.</summary>
    public bool AsksDeviceQuestions { get; init; }

    /// <summary>Without one the device has no microphone; see <see cref="ToneMicrophone"/>.</summary>
    public IMicrophone? Microphone { get; init; }

    /// <summary>Whether the menu promotes a running tournament; else the device has seen those of the next months.</summary>
    public bool PromotesTournaments { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>When the virtual clock starts.</summary>
    public DateTimeOffset Now { get; init; } = new(2026, 3, 10, 9, 0, 0, TimeSpan.Zero);

    /// <summary>Fills a scene to start in, with all texts at hand but no login.</summary>
    public Action<Node>? Scene { get; init; }
}
