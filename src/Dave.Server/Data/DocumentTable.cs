using Microsoft.Data.Sqlite;

namespace Dave.Server;

/// <summary>The SQLite table under the <see cref="DocumentStore"/>. All of the server's SQL is here.</summary>
internal sealed class DocumentTable : IDisposable
{
    private const string Schema = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = NORMAL;
        PRAGMA wal_autocheckpoint = 10000;
        CREATE TABLE IF NOT EXISTS documents (
            kind TEXT NOT NULL, id INTEGER NOT NULL, json TEXT NOT NULL, PRIMARY KEY (kind, id)) WITHOUT ROWID;
        """;

    private readonly SqliteConnection connection;
    private readonly LogWriteBack writeBack;

    /// <summary>The store's own file, held open for its lock as long as the connection is.</summary>
    private readonly FileStream storeLock;

    /// <exception cref="InvalidDataException">A store was at the path, and is damaged or gone.</exception>
    /// <exception cref="StoreInUseException">Another server has the store open.</exception>
    /// <exception cref="IOException">The store, its log or the folder cannot be written.</exception>
    public DocumentTable(string path)
    {
        var isNew = StoreCheck.IsNew(path);
        connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Pooling = false,
            Mode = isNew ? SqliteOpenMode.ReadWriteCreate : SqliteOpenMode.ReadWrite,
        }.ToString());
        FileStream? held = null;
        try
        {
            if (isNew)
            {
                // There is no file to lock until SQLite has made it, and it writes nothing into it before the schema.
                StoreCheck.Writable(path, held: false);
                connection.Open();
                held = StoreLock.Take(path);
            }
            else
            {
                // Taken before SQLite reads a page or its log, so that a second server meets it first.
                held = StoreLock.Take(path);
                StoreCheck.Writable(path, held: true);
                LogCheck.Check(path + "-wal", path);
                StoreCheck.Open(connection, path);
            }

            using var command = Command(Schema);
            command.ExecuteNonQuery();
            Players = new PlayerIndex(connection);
            Tournaments = new TournamentIndex(connection);
            writeBack = new LogWriteBack(path);
        }
        catch
        {
            connection.Dispose();
            held?.Dispose();
            throw;
        }

        storeLock = held;
    }

    /// <summary>The indexed columns of the players' records, which are written with them.</summary>
    public PlayerIndex Players { get; }

    /// <summary>The indexed columns of the players' tournament entries, which are written with them.</summary>
    public TournamentIndex Tournaments { get; }

    /// <summary>How many pages of the file SQLite has looked at, in its cache or on the disk: what the queries have cost,
    /// whatever the speed of the machine.</summary>
    public long PagesRead
    {
        get
        {
            long pages = 0;
            foreach (var kind in new[] { SQLitePCL.raw.SQLITE_DBSTATUS_CACHE_HIT, SQLitePCL.raw.SQLITE_DBSTATUS_CACHE_MISS })
            {
                SQLitePCL.raw.sqlite3_db_status(connection.Handle, kind, out var current, out _, 0);
                pages += current;
            }

            return pages;
        }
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

    /// <summary>Documents of a kind in the order of their ids, from the first after one.</summary>
    public List<(int Id, string Json)> ReadPage(string kind, int after, int count)
    {
        using var command = Command("SELECT id, json FROM documents WHERE kind = $1 AND id > $2 ORDER BY id LIMIT $3", kind, after, count);
        using var rows = command.ExecuteReader();
        List<(int, string)> page = [];
        while (rows.Read())
            page.Add((rows.GetInt32(0), rows.GetString(1)));
        return page;
    }

    /// <summary>Makes all of the changes or none. A change without JSON deletes its document.</summary>
    /// <param name="index">Writes what is indexed of the changes, inside the same transaction.</param>
    public void Write(IReadOnlyList<(string Kind, int Id, string? Json)> changes, Action? index = null)
    {
        if (changes.Count == 0 && index is null)
            return;

        using var transaction = connection.BeginTransaction();
        using var delete = Command("DELETE FROM documents WHERE kind = $1 AND id = $2", "", 0);
        using var insert = Command("INSERT OR REPLACE INTO documents VALUES ($1, $2, $3)", "", 0, "");
        foreach (var (kind, id, json) in changes)
        {
            var command = json is null ? delete : insert;
            command.Parameters["$1"].Value = kind;
            command.Parameters["$2"].Value = id;
            if (json is not null)
                command.Parameters["$3"].Value = json;
            command.ExecuteNonQuery();
        }

        Players.In(transaction);
        Tournaments.In(transaction);
        index?.Invoke();
        transaction.Commit();
        SQLitePCL.raw.sqlite3_db_status(connection.Handle, SQLitePCL.raw.SQLITE_DBSTATUS_CACHE_WRITE, out var written, out _, 0);
        writeBack.Committed(written);
    }

    public void Dispose()
    {
        writeBack.Dispose();
        connection.Dispose();
        storeLock.Dispose();
    }

    private SqliteCommand Command(string sql, params object[] values) => Sql.Command(connection, sql, values);
}
