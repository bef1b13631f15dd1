namespace Dave.Engine;

/// <summary>All that a <see cref="Game"/> takes from the outside, so that it runs alike in a window and in a test.</summary>
public sealed class GameHost
{
    /// <summary>The player's profile folder.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The seed of <see cref="Rng"/>.</summary>
    public required int Seed { get; init; }

    public string ContentFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>The device's clock. Game time does not come from it but from the frames.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>What the sound device reads. Without one, sounds keep their timing unheard.</summary>
    public Mixer? Mixer { get; init; }

    /// <summary>Parses pictures before they are drawn: for a host that draws every frame.</summary>
    public bool ReadsAhead { get; init; }

    public Action<LogLevel, string> Log { get; init; } = (_, line) => Console.Error.WriteLine(line);
}
