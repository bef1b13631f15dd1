using Microsoft.Data.Sqlite;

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

    private readonly SqliteConnection connection;

    public DocumentTable(string path)
    {
        connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        connection.Open();
        using var command = Command(Schema);
        command.ExecuteNonQuery();
    }

    public string? Read(string kind, int id)
    {
        using var command = Command("SELECT json FROM documents WHERE kind = $1 AND id = $2", kind, id);
        return (string?)command.ExecuteScalar();
    }

    public IEnumerable<(int Id, string Json)> ReadAll(string kind)
    {
        using var command = Command("SELECT id, json FROM documents WHERE kind = $1", kind);
        using var rows = command.ExecuteReader();
        while (rows.Read())
            yield return (rows.GetInt32(0), rows.GetString(1));
    }

    /// <summary>Makes all of the changes or none. A change without JSON deletes its document.</summary>
    public void Write(IReadOnlyList<(string Kind, int Id, string? Json)> changes)
    {
        if (changes.Count == 0)
            return;

        using var transaction = connection.BeginTransaction();
        foreach (var (kind, id, json) in changes)
        {
            using var command = json is null
                ? Command("DELETE FROM documents WHERE kind = $1 AND id = $2", kind, id)
                : Command("INSERT OR REPLACE INTO documents VALUES ($1, $2, $3)", kind, id, json);
            command.ExecuteNonQuery();
        }

        transaction.Commit();
    }

    public void Dispose() => connection.Dispose();

    private SqliteCommand Command(string sql, params object[] values)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        foreach (var (index, value) in values.Index())
            command.Parameters.AddWithValue($"${index + 1}", value);
        return command;
    }
}
