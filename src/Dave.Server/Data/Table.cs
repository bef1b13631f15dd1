/*
 * Reads JSON from resources embedded in a record's assembly, or from a stream that the caller
 * opened, under one strict set of options. The rule checks, which all go through Require, are for
 * the values once loaded. Unreadable JSON and broken rules alike end in an InvalidDataException
 * that names its source.
 */
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Dave.Server;

/// <summary>Loads and checks the game's data tables. A fault in one keeps the server from starting.</summary>
public static class Table
{
    /// <summary>
    /// Strict, so that a misspelt or missing field throws instead of leaving a default value in the
    /// table.
    /// </summary>
    private static readonly JsonSerializerOptions Json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
    };

    /// <summary>Reads the file that lies beside the record and has its name: ShopTables.json for <c>ShopTables</c>.</summary>
    public static T Load<T>()
    {
        var name = $"{typeof(T).Name}.json";
        // The lookup is by exact manifest name, so a resource embedded with a namespace before its
        // name counts as missing.
        using var stream = typeof(T).Assembly.GetManifestResourceStream(name) ?? throw Fault(name, "the file is missing");
        return Parse<T>(name, stream);
    }

    /// <summary>
    /// The compiler fills in the last two: Require(x &gt; 0) in ShopTables.cs reports "ShopTables:
    /// the tables break the rule x &gt; 0".
    /// </summary>
    public static void Require(
        bool condition, [CallerArgumentExpression(nameof(condition))] string rule = "", [CallerFilePath] string caller = "")
    {
        if (!condition)
            throw Fault(Path.GetFileNameWithoutExtension(caller), $"the tables break the rule {rule}");
    }

    public static void RequireUnique<T>(IEnumerable<T> keys, [CallerFilePath] string caller = "") where T : notnull
    {
        // Hands caller on, or the fault would name this file.
        foreach (var (key, count) in keys.CountBy(key => key))
            Require(count == 1, $"that {key} occurs once", caller);
    }

    /// <summary>Requires the numbers 1, 2, 3 and so on, in that order.</summary>
    public static void RequireCounting(IEnumerable<int> ids, [CallerFilePath] string caller = "") =>
        Require(ids.Index().All(id => id.Item == id.Index + 1), "that ids count from 1", caller);

    /// <summary>
    /// Equal neighbours fail, as in 1, 3, 3; an empty or single-value list passes.
    /// </summary>
    public static void RequireRising(IEnumerable<int> values, [CallerFilePath] string caller = "") =>
        Require(values.Zip(values.Skip(1)).All(pair => pair.First < pair.Second), "that thresholds rise", caller);

    internal static T Parse<T>(string name, Stream json)
    {
        try
        {
            // Null comes only from the JSON literal null; a stream of no bytes throws
            // JsonException.
            return JsonSerializer.Deserialize<T>(json, Json) ?? throw Fault(name, "the file is empty");
        }
        catch (JsonException error)
        {
            throw Fault(name, error.Message);
        }
    }

    private static InvalidDataException Fault(string source, string problem) => new($"{source}: {problem}");
}
