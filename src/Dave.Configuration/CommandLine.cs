namespace Dave.Configuration;

/// <summary>Splits arguments into options. Unlike the standard provider, it skips nothing in silence.</summary>
internal static class CommandLine
{
    private const string Dashes = "--";

    /// <summary>Reads <c>--key value</c> and <c>--key=value</c>; a key that stands alone gets null.</summary>
    public static Dictionary<string, string?> Parse(IEnumerable<string> arguments)
    {
        var options = new Dictionary<string, string?>(StringComparer.OrdinalIgnoreCase);
        string? waitingKey = null;
        foreach (var argument in arguments)
        {
            if (argument.StartsWith(Dashes, StringComparison.Ordinal))
            {
                var parts = argument[Dashes.Length..].Split('=', 2);
                options[parts[0]] = parts.ElementAtOrDefault(1);
                waitingKey = parts.Length == 1 ? parts[0] : null;
            }
            else
            {
                options[waitingKey ?? throw new SettingsException($"Unexpected argument \"{argument}\". Try --help.")] = argument;
                waitingKey = null;
            }
        }

        return options;
    }
}
