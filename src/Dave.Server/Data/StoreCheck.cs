using Microsoft.Data.Sqlite;

namespace Dave.Server;

/// <summary>
/// Looks at a store before the server trusts it. A store that is damaged or lost is never taken for a new one: the server
/// starts empty only where there has never been a store.
/// </summary>
internal static class StoreCheck
{
    private const int SqliteCorrupt = 11, SqliteNotADatabase = 26;

    /// <summary>What SQLite leaves beside a store, and only beside one.</summary>
    private static readonly string[] Companions = ["-wal", "-shm", "-journal"];

    /// <summary>Whether there has never been a store at the path, so that one is to be made.</summary>
    /// <exception cref="InvalidDataException">A store was here, and is gone or empty.</exception>
    public static bool IsNew(string path)
    {
        var store = new FileInfo(path);
        if (!store.Exists)
        {
            if (Companions.Select(suffix => path + suffix).FirstOrDefault(File.Exists) is { } left)
            {
                throw new InvalidDataException(
                    $"The server's store \"{path}\" is missing, but \"{left}\" is there: that belongs to a store that was "
                    + "deleted or moved. Put the store back beside it, or, to begin with no players, move the server.db files away.");
            }

            return true;
        }

        if (store.Length == 0)
            throw Damaged(path, "it is empty");
        return false;
    }

    /// <summary>Opens a store that is there already, checks every page, and that it holds the documents.</summary>
    /// <exception cref="InvalidDataException">It is damaged, or not a store at all; the connection is closed.</exception>
    public static void Open(SqliteConnection connection, string path)
    {
        try
        {
            connection.Open();
            using var check = Sql.Command(connection, "PRAGMA quick_check(1)");
            if (check.ExecuteScalar() is string verdict and not "ok")
                throw Damaged(path, verdict);

            using var documents = Sql.Command(connection, "SELECT count(*) FROM sqlite_schema WHERE name = 'documents'");
            if ((long)documents.ExecuteScalar()! == 0)
                throw Damaged(path, "it holds no documents, as when its write-ahead log has been lost");
        }
        catch (Exception error)
        {
            connection.Dispose();
            if (error is SqliteException { SqliteErrorCode: SqliteCorrupt or SqliteNotADatabase })
                throw Damaged(path, error.Message, error);
            throw;
        }
    }

    private static InvalidDataException Damaged(string path, string what, Exception? cause = null) => new(
        $"The server's store \"{path}\" is damaged ({what.TrimEnd('.')}), so the server has not started. Put back a copy "
        + "from a backup, or, to begin with no players, move the server.db files away.", cause);
}
