using System.Globalization;

namespace Dave.Engine;

/// <summary>A line of a sound file: <c>name key=value key=value | note note | note</c>.</summary>
public sealed class RecipeLine
{
    private readonly Dictionary<string, string> options = [];

    internal RecipeLine(string name, string rest)
    {
        var parts = rest.Split('|', 2);
        foreach (var pair in Words(parts[0]).Select(word => word.Split('=')))
        {
            if (pair.Length != 2 || !options.TryAdd(pair[0], pair[1]))
                throw new FormatException($"\"{pair[0]}\" must be given once, as key=value.");
        }

        Name = name;
        if (parts.Length > 1)
            AddNotes(parts[1]);
    }

    public string Name { get; }

    internal List<string> Notes { get; } = [];

    /// <summary>The options that nobody has taken yet.</summary>
    internal IReadOnlyDictionary<string, string> Options => options;

    public static float ParseNumber(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>Reads an option and removes it, so that whatever is left in the end is known to be a mistake.</summary>
    public string? Take(string key) => options.Remove(key, out var value) ? value : null;

    public float Take(string key, float fallback) => Take(key) is { } text ? ParseNumber(text) : fallback;

    internal void AddNotes(string text) => Notes.AddRange(Words(text));

    private static string[] Words(string text) => text.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries);
}
