using System.Collections.Immutable;

namespace Dave.Engine;

/// <summary>The names that a recipe can play: the plain waves, and instruments layered from them and from each other.</summary>
public sealed class Instruments
{
    private readonly ImmutableDictionary<string, Layer[]> byName;

    private Instruments(ImmutableDictionary<string, Layer[]> byName) => this.byName = byName;

    public static Instruments Waves { get; } = new(Enum.GetValues<Wave>()
        .ToImmutableDictionary(wave => wave.ToString().ToLowerInvariant(), wave => new[] { new Layer(wave) }));

    /// <summary>These instruments and one more, which replaces any of the same name.</summary>
    public Instruments With(string name, IEnumerable<RecipeLine> layers) =>
        new(byName.SetItem(name, [.. layers.SelectMany(Resolve)]));

    /// <summary>The layers of the instrument that the line names, changed by the line's options.</summary>
    internal Layer[] Resolve(RecipeLine line) => byName.TryGetValue(line.Name, out var layers)
        ? [.. layers.Select(layer => line.Options.Aggregate(layer, (changed, option) => changed.With(option.Key, option.Value)))]
        : throw new FormatException($"There is no instrument \"{line.Name}\".");
}
