namespace Dave.Server;

/// <summary>
/// Keeps a store to one server, by whatever path it is reached: a hard or symbolic link from another folder, or its own
/// folder after that folder's lock file was deleted, replaced or moved. The folder's lock cannot see those, as it is on
/// another file; this one is on the store's own file, so that every path to it meets it. As with the folder's, it is the
/// system's lock on the open file, and goes when the process ends.
/// </summary>
/// <remarks>SQLite locks ranges of the same file with fcntl, which this whole-file lock (flock) leaves alone. Closing any
/// handle of the file lets go of SQLite's locks, so the lock is let go only after the store's connection is closed.</remarks>
internal static class StoreLock
{
    /// <summary>Opens the store for writing and takes its lock, which lasts until the stream is closed.</summary>
    /// <exception cref="StoreInUseException">Another server has the store open.</exception>
    /// <exception cref="IOException">The store cannot be written.</exception>
    public static FileStream Take(string path)
    {
        try
        {
            return new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException error) when (FolderLock.IsHeldElsewhere(error))
        {
            throw new StoreInUseException(path, error);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw StoreCheck.CannotWrite(path, error);
        }
    }
}

/// <summary>Another server has the store open, through another folder, a link, or a folder whose lock file was changed.</summary>
public sealed class StoreInUseException(string store, Exception cause) : IOException(
    $"The server's store \"{store}\" is in use by another server: one that reaches the same file through another folder or "
    + "a link, or that has its folder since before the folder's server.lock was deleted, replaced or moved. Stop that one "
    + "first, or give this one a --data folder with a store of its own (a copy, not a link).", cause);
