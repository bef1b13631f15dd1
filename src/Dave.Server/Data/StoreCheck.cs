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
    /// <exception cref="InvalidDataException">A store was here, and is gone or empty; or a folder stands for one of its files.</exception>
    public static bool IsNew(string path)
    {
        if (FilesOf(path).FirstOrDefault(Directory.Exists) is { } folder)
        {
            throw new InvalidDataException(
                $"\"{folder}\" is a folder, where the server keeps a file of its store, so the server has not started. Move that "
                + "folder out of the data folder; then, if it held a store, put back its files from a backup.");
        }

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

    /// <summary>
    /// Finds out that SQLite can write what it will write: the store's files that are there, and the folder, where it makes
    /// those that are not. Else the server would let players in and fail at every change.
    /// </summary>
    /// <param name="held">The store's file, opened for writing already, which is not opened again.</param>
    /// <exception cref="IOException">A file or the folder cannot be written.</exception>
    public static void Writable(string path, bool held)
    {
        var missing = false;
        foreach (var file in FilesOf(path).Skip(held ? 1 : 0))
        {
            if (!File.Exists(file))
            {
                missing |= file != path + "-journal";
                continue;
            }

            try
            {
                new FileStream(file, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite).Dispose();
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                throw CannotWrite(file, error);
            }
        }

        if (missing)
            WritableFolder(Path.GetDirectoryName(path)!);
    }

    /// <summary>Why the server cannot start on a file or folder that it cannot write.</summary>
    public static IOException CannotWrite(string path, Exception cause) => new(
        $"The server cannot write \"{path}\" ({Reason(cause)}), so it has not started: it would let players in "
        + "and fail at every change. Make it writable (its owner and rights, an immutable mark that chattr sets, a file "
        + "system mounted read-only), or give the server a --data folder that it can write.", cause);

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

    /// <summary>What the system said, without the path that .NET adds to it: "Read-only file system : '/…'".</summary>
    private static string Reason(Exception cause) => cause is UnauthorizedAccessException
        ? "the system denies it"
        : cause.Message.Split(" : '")[0].TrimEnd('.');

    /// <summary>The store's own file first, then what SQLite keeps beside it.</summary>
    private static IEnumerable<string> FilesOf(string path) => [path, .. Companions.Select(suffix => path + suffix)];

    /// <summary>Makes a file in the folder and deletes it, as only trying tells whether the system lets one be made.</summary>
    private static void WritableFolder(string folder)
    {
        try
        {
            new FileStream(
                Path.Combine(folder, $".server.db-probe-{Path.GetRandomFileName()}"), FileMode.CreateNew, FileAccess.Write,
                FileShare.None, bufferSize: 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw CannotWrite(folder, error);
        }
    }

    internal static InvalidDataException Damaged(string path, string what, Exception? cause = null) => new(
        $"The server's store \"{path}\" is damaged ({what.TrimEnd('.')}), so the server has not started. Put back a copy "
        + "from a backup, or, to begin with no players, move the server.db files away.", cause);
}
