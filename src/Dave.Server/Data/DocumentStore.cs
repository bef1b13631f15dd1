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

    /// <summary>How many documents an import writes in each SQLite transaction.</summary>
    private const int ImportBatch = 10_000;

    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        Converters = { new JsonStringEnumConverter() },
    };

    private readonly DocumentTable table = OpenTable(path);
    private Dictionary<(string Kind, int Id), Entry>? open;

    /// <summary>The indexed columns of the players' records, for queries that must not read them all.</summary>
    internal PlayerIndex Players => table.Players;

    /// <summary>The indexed columns of the players' tournament entries, for the standings.</summary>
    internal TournamentIndex Tournaments => table.Tournaments;

    /// <summary>How long the store has taken over its commits since it opened, writing back its log among them.</summary>
    internal TimeSpan Committing { get; private set; }

    /// <summary>How many pages of its file the store has looked at since it opened.</summary>
    internal long PagesRead => table.PagesRead;

    private Dictionary<(string Kind, int Id), Entry> Open =>
        open ?? throw new InvalidOperationException("Documents can be reached only inside a transaction.");

    public T? Find<T>(int id) where T : class
    {
        var key = (typeof(T).Name, id);
        if (!Open.TryGetValue(key, out var entry))
            Open[key] = entry = Parse<T>(table.Read(key.Name, id));
        return (T?)entry.Document;
    }

    /// <summary>The document, for reading only: unlike <see cref="Find"/>, it is not checked for changes at the commit.</summary>
    public T? Peek<T>(int id) where T : class =>
        Open.TryGetValue((typeof(T).Name, id), out var entry)
            ? (T?)entry.Document
            : (T?)Parse<T>(table.Read(typeof(T).Name, id)).Document;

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

    /// <summary>The ids of the documents of a kind that the running transaction has read or written.</summary>
    public IEnumerable<int> OpenIds<T>() where T : class =>
        [.. Open.Keys.Where(key => key.Kind == typeof(T).Name).Select(key => key.Id)];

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

    /// <summary>
    /// Writes many documents at once, outside any transaction, as a store that is being filled from elsewhere needs: the
    /// kind's ids go on beyond the highest.
    /// </summary>
    public void Import<T>(IEnumerable<(int Id, T Document)> documents) where T : class
    {
        var kind = typeof(T).Name;
        var highest = 0;
        foreach (var batch in documents.Chunk(ImportBatch))
        {
            table.Write(
                [.. batch.Select(row => (kind, row.Id, (string?)JsonSerializer.Serialize(row.Document, Json)))],
                () => Index(table, batch.Select(row => (kind, row.Id, (object?)row.Document))));
            highest = Math.Max(highest, batch.Max(row => row.Id));
        }

        Begin();
        var lastIds = World<IdCounters>().LastIds;
        lastIds[kind] = Math.Max(lastIds.GetValueOrDefault(kind), highest);
        Commit();
        End();
    }

    public void Dispose() => table.Dispose();

    internal void Begin() => open = [];

    internal void Commit()
    {
        var changes = (
            from pair in Open
            let json = pair.Value.Document is { } document ? JsonSerializer.Serialize(document, Json) : null
            where json != pair.Value.Stored
            select (pair.Key.Kind, pair.Key.Id, json, pair.Value.Document)).ToList();
        if (changes.Count == 0)
            return;

        var began = System.Diagnostics.Stopwatch.GetTimestamp();
        table.Write(
            [.. changes.Select(change => (change.Kind, change.Id, change.json))],
            () => Index(table, changes.Select(change => (change.Kind, change.Id, (object?)change.Document))));
        Committing += System.Diagnostics.Stopwatch.GetElapsedTime(began);
    }

    /// <summary>Forgets the open documents, and with them every change that was not committed.</summary>
    internal void End() => open = null;

    /// <summary>Opens the table, and fills an index from the documents if it has just been made.</summary>
    private static DocumentTable OpenTable(string path)
    {
        var table = new DocumentTable(path);
        if (table.Players.IsNew)
            Fill<PlayerRecord>(table, (id, player) => table.Players.Write(id, player));
        if (table.Tournaments.IsNew)
            Fill<TournamentEntries>(table, (id, entries) => table.Tournaments.Write(id, entries));
        return table;
    }

    private static void Fill<T>(DocumentTable table, Action<int, T?> write)
    {
        for (var after = int.MinValue; table.ReadPage(typeof(T).Name, after, ImportBatch) is [.., var last] page;)
        {
            table.Write([], () =>
            {
                foreach (var (id, json) in page)
                    write(id, JsonSerializer.Deserialize<T>(json, Json));
            });
            after = last.Id;
        }
    }

    private static void Index(DocumentTable table, IEnumerable<(string Kind, int Id, object? Document)> changes)
    {
        foreach (var (kind, id, document) in changes)
        {
            if (kind == nameof(PlayerRecord))
                table.Players.Write(id, (PlayerRecord?)document);
            else if (kind == nameof(TournamentEntries))
                table.Tournaments.Write(id, (TournamentEntries?)document);
        }
    }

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
