namespace Dave.Engine;

/// <summary>
/// The game's content. Files go by their path in the content folder ("rigs/Finger.json"); pictures and templates go by
/// address ("Icons/Coin"). Only listed files are ever opened, so no address can reach outside the content.
/// </summary>
public static class Content
{
    private static ContentLibrary Library => Game.Current.Library;

    /// <summary>Whether an address names a picture or a template.</summary>
    public static bool Exists(string address) => Library.Templates.ContainsKey(address) || HasFile(PicturePath(address));

    public static bool HasFile(string path) => Library.Files.ContainsKey(path);

    /// <summary>The paths of the files that start with the prefix, in order.</summary>
    public static IEnumerable<string> List(string prefix) =>
        Library.Files.Keys.Where(path => path.StartsWith(prefix, StringComparison.Ordinal)).Order(StringComparer.Ordinal);

    /// <summary>The file on disk that serves a path.</summary>
    public static string Locate(string path) =>
        Library.Files.GetValueOrDefault(path) ?? throw new FileNotFoundException($"Missing content: {path}");

    public static string ReadText(string path) => File.ReadAllText(Locate(path));

    /// <summary>Serves a path from another file, such as a downloaded newer version.</summary>
    public static void Override(string path, string file)
    {
        Library.Files[path] = file;
        foreach (var key in Library.Loaded.Keys.Where(key => key.Item2 == path).ToList())
            Library.Loaded.Remove(key);
    }

    /// <summary>Parses a file on first use and keeps the result.</summary>
    public static T Load<T>(string path, Func<string, T> parse)
        where T : class
    {
        if (!Library.Loaded.TryGetValue((typeof(T), path), out object? asset))
            Library.Loaded[(typeof(T), path)] = asset = parse(ReadText(path));
        return (T)asset;
    }

    /// <summary>The picture at an address. A missing one is logged as an error and draws nothing.</summary>
    public static Sprite Sprite(string address)
    {
        if (HasFile(PicturePath(address)))
            return Load(PicturePath(address), Engine.Sprite.FromSvg);

        Log.Error($"Missing content: {address}");
        return Engine.Sprite.Empty;
    }

    /// <summary>Gives an address to something that is built in code.</summary>
    public static void Register(string address, Func<IElement> build) => Library.Templates[address] = build;

    /// <summary>Builds the template at an address, under a parent if one is given.</summary>
    public static Node Instantiate(string address, IElement? parent = null)
    {
        var build = Library.Templates.GetValueOrDefault(address) ?? throw new KeyNotFoundException($"Missing content: {address}");
        var node = build().Node;
        parent?.Add(node);
        return node;
    }

    /// <summary>Builds the template in the next frame, unless the parent is gone by then.</summary>
    public static void InstantiateAsync(string address, IElement parent, Action<Node>? onLoaded = null) => Game.Current.Post(() =>
    {
        if (parent.Node.IsDestroyed)
            return;
        var node = Instantiate(address, parent);
        onLoaded?.Invoke(node);
    });

    /// <summary>Names the set of files that start with any of the prefixes.</summary>
    public static void Label(string label, params string[] prefixes) => Library.Labels[label] = prefixes;

    public static IEnumerable<string> Labelled(string label) => Library.Labels.GetValueOrDefault(label, []).SelectMany(List);

    private static string PicturePath(string address) => $"art/{address}.svg";
}
