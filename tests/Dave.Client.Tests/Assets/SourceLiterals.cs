using System.Text.RegularExpressions;

namespace Dave.Client.Tests;

/// <summary>Finds the string literals with which the client's source names its content.</summary>
internal static class SourceLiterals
{
    private static readonly Lazy<(string Name, string Text)[]> Files = new(ReadFiles);

    /// <param name="pattern">Each capture of its group "it" is a literal.</param>
    public static List<(string File, string Value)> Matching(string pattern) =>
    [
        .. from file in Files.Value
           from match in Regex.Matches(file.Text, pattern)
           from capture in match.Groups["it"].Captures
           select (file.Name, capture.Value),
    ];

    /// <summary>The first argument of each call of these methods, where it is a literal or a choice between two.</summary>
    public static List<(string File, string Value)> PassedTo(string methods) =>
        Matching($$"""(?:{{methods}})\(\s*(?:[^"();,?]+\? "(?<it>[^"]+)"\s*: )?"(?<it>[^"]+)"\s*[,)]""");

    private static (string, string)[] ReadFiles() => Array.ConvertAll(
        Directory.GetFiles(Path.Combine(GameDriver.RepositoryRoot(), "src", "Dave.Client"), "*.cs", SearchOption.AllDirectories),
        path => (Path.GetFileName(path), File.ReadAllText(path)));
}
