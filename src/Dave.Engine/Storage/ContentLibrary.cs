namespace Dave.Engine;

/// <summary>The state behind <see cref="Content"/>: where each file lies, and what has been loaded.</summary>
internal sealed class ContentLibrary(string folder)
{
    /// <summary>From a path inside the content, with forward slashes, to the file that serves it.</summary>
    public Dictionary<string, string> Files { get; } = Directory.Exists(folder)
        ? Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .ToDictionary(file => Path.GetRelativePath(folder, file).Replace('\\', '/'))
        : [];

    public Dictionary<(Type, string), object> Loaded { get; } = [];

    public Dictionary<string, Func<IElement>> Templates { get; } = [];

    public Dictionary<string, string[]> Labels { get; } = [];
}
