namespace Dave.Server;

/// <summary>One text in both languages.</summary>
public sealed record Translation(string En, string Fa)
{
    /// <summary>A row of the login reply's "gameTexts".</summary>
    public SfsObject ToRow(string key) =>
        new SfsObject().PutString("textKey", key).PutString("persian", Fa).PutString("english", En);
}

/// <summary>Every text that the client shows, gathered from the files of one folder.</summary>
public sealed class TextTable
{
    private readonly Dictionary<string, Translation> texts = [];
    private SfsObject[]? rows;

    public TextTable(string folder, ILogger log)
    {
        foreach (var path in Directory.EnumerateFiles(folder, "*.json").Order(StringComparer.Ordinal))
        {
            using var file = File.OpenRead(path);
            foreach (var (key, text) in Table.Parse<Dictionary<string, Translation>>(Path.GetFileName(path), file))
            {
                if (!texts.TryAdd(key, text))
                    log.LogWarning("{File} repeats the text key {Key}; the first one holds", Path.GetFileName(path), key);
            }
        }
    }

    public Translation this[string key] => texts[key];

    /// <summary>Requires a text for each key. An empty key stands for no text.</summary>
    public void Require(IEnumerable<string> keys)
    {
        foreach (var key in keys)
            Table.Require(key == "" || texts.ContainsKey(key), $"that the text \"{key}\" exists");
    }

    /// <summary>The login reply's "gameTexts", to which a reply may add. The rows are built once and shared by every reply,
    /// since they are most of it and the same in each.</summary>
    public SfsArray ToRows() => [.. rows ??= [.. texts.Select(text => text.Value.ToRow(text.Key))]];
}
