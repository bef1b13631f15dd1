namespace Dave.Server;

/// <summary>The SQLite table under the <see cref="DocumentStore"/>. All of the server's SQL is here.</summary>
internal sealed class DocumentTable : IDisposable
{
    private const string Schema = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = NORMAL;
        CREATE TABLE IF NOT EXISTS documents (
            kind TEXT NOT NULL, id INTEGER NOT NULL, json TEXT NOT NULL, PRIMARY KEY (kind, id)) WITHOUT ROWID;
        """;

    private readonly Sql connection;

    /// <exception cref="SqlException">The file is not a database.</exception>
    public DocumentTable(string path)
    {
        connection = new Sql(path);
        try
        {
            connection.Execute(Schema);
            Players = new PlayerIndex(connection);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>The indexed columns of the players' records, which are written with them.</summary>
    public PlayerIndex Players { get; }

    public string? Read(string kind, int id)
    {
        using var statement = connection.Statement("SELECT json FROM documents WHERE kind = $1 AND id = $2", kind, id);
        return (string?)statement.Scalar();
    }

    public IEnumerable<(int Id, string Json)> ReadAll(string kind)
    {
        using var rows = connection.Statement("SELECT id, json FROM documents WHERE kind = $1", kind);
        while (rows.Read())
            yield return (rows.Int(0), rows.Text(1));
    }

    /// <summary>Documents of a kind in the order of their ids, from the first after one.</summary>
    public List<(int Id, string Json)> ReadPage(string kind, int after, int count)
    {
        using var rows = connection.Statement(
            "SELECT id, json FROM documents WHERE kind = $1 AND id > $2 ORDER BY id LIMIT $3", kind, after, count);
        List<(int, string)> page = [];
        while (rows.Read())
            page.Add((rows.Int(0), rows.Text(1)));
        return page;
    }

    /// <summary>Makes all of the changes or none. A change without JSON deletes its document.</summary>
    /// <param name="index">Writes what is indexed of the changes, inside the same transaction.</param>
    public void Write(IReadOnlyList<(string Kind, int Id, string? Json)> changes, Action<PlayerIndex>? index = null)
    {
        if (changes.Count == 0 && index is null)
            return;

        using var transaction = connection.Begin();
        using var delete = connection.Statement("DELETE FROM documents WHERE kind = $1 AND id = $2");
        using var insert = connection.Statement("INSERT OR REPLACE INTO documents VALUES ($1, $2, $3)");
        foreach (var (kind, id, json) in changes)
        {
            if (json is null)
                delete.Bind(kind, id);
            else
                insert.Bind(kind, id, json);
            (json is null ? delete : insert).Run();
        }

        index?.Invoke(Players);
        transaction.Commit();
    }

    public void Dispose() => connection.Dispose();
}
