using System.Text.Json;
using System.Text.Json.Serialization;

namespace Dave.Server;

/// <summary>
/// All that the server remembers, as plain objects found by their class and an id. Change what you get and it is stored at the
/// commit. A document is good for one transaction: keep its id, not the object.
/// </summary>
/// <remarks>Documents are filed under the name of their class, so renaming a class loses what it had stored.</remarks>
public sealed class DocumentStore(string path) : IDisposable
{
    private const int WorldId = 0;

    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        Converters = { new JsonStringEnumConverter() },
    };

    private readonly DocumentTable table = new(path);
    private Dictionary<(string Kind, int Id), Entry>? open;

    private Dictionary<(string Kind, int Id), Entry> Open =>
        open ?? throw new InvalidOperationException("Documents can be reached only inside a transaction.");

    public T? Find<T>(int id) where T : class
    {
        var key = (typeof(T).Name, id);
        if (!Open.TryGetValue(key, out var entry))
            Open[key] = entry = Parse<T>(table.Read(key.Name, id));
        return (T?)entry.Document;
    }

    /// <summary>The document, or a new one if there is none.</summary>
    public T Get<T>(int id) where T : class, new() => Find<T>(id) ?? Put(id, new T());

    /// <summary>The one document of its kind, which belongs to no account.</summary>
    public T World<T>() where T : class, new() => Get<T>(WorldId);

    /// <summary>Every document of a kind, in the order of their ids. For reading: to change one, get it by its id.</summary>
    public IReadOnlyList<(int Id, T Document)> All<T>() where T : class
    {
        var kind = typeof(T).Name;
        var entries = table.ReadAll(kind).ToDictionary(row => row.Id, row => Parse<T>(row.Json));
        foreach (var (key, entry) in Open.Where(pair => pair.Key.Kind == kind))
            entries[key.Id] = entry;

        return
        [
            .. from pair in entries
               where pair.Value.Document is not null
               orderby pair.Key
               select (pair.Key, (T)pair.Value.Document!),
        ];
    }

    public T Put<T>(int id, T document) where T : class
    {
        Replace(id, document);
        return document;
    }

    /// <summary>Stores the document under an id that its kind has never had, counting from <paramref name="firstId"/>.</summary>
    public int Add<T>(T document, int firstId = 1) where T : class
    {
        var lastIds = World<IdCounters>().LastIds;
        var id = lastIds[typeof(T).Name] = Math.Max(firstId, lastIds.GetValueOrDefault(typeof(T).Name) + 1);
        Put(id, document);
        return id;
    }

    /// <summary>Adds to a record that any client can lengthen, of which only the newest documents are kept.</summary>
    public int Append<T>(T document, int mostKept) where T : class
    {
        var id = Add(document);
        Delete<T>(id - mostKept);
        return id;
    }

    public void Delete<T>(int id) where T : class => Replace<T>(id, null);

    public void Dispose() => table.Dispose();

    internal void Begin() => open = [];

    internal void Commit() => table.Write(
    [
        .. from pair in Open
           let json = pair.Value.Document is { } document ? JsonSerializer.Serialize(document, Json) : null
           where json != pair.Value.Stored
           select (pair.Key.Kind, pair.Key.Id, json),
    ]);

    /// <summary>Forgets the open documents, and with them every change that was not committed.</summary>
    internal void End() => open = null;

    private static Entry Parse<T>(string? json) => new(json is null ? null : JsonSerializer.Deserialize<T>(json, Json), json);

    private void Replace<T>(int id, T? document) where T : class
    {
        Find<T>(id);
        var key = (typeof(T).Name, id);
        Open[key] = Open[key] with { Document = document };
    }

    private sealed record Entry(object? Document, string? Stored);

    private sealed class IdCounters
    {
        public Dictionary<string, int> LastIds { get; init; } = [];
    }
}
