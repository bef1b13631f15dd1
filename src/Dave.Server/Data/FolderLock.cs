namespace Dave.Server;

/// <summary>
/// Keeps a data folder to one server at a time, as two on one store would hand out the same ids. The lock is the system's,
/// on a file in the folder: it belongs to the open file, so every spelling of the folder and every link to it meets it, and
/// the system lets go when the process ends, however it ends, so the file that a killed server leaves behind blocks nobody.
/// </summary>
public sealed class FolderLock : IDisposable
{
    private const string FileName = "server.lock";

    /// <summary>What the system says of a file that another holds: EWOULDBLOCK here, a sharing violation on Windows.</summary>
    private static readonly int[] HeldElsewhere = [11, unchecked((int)0x80070020)];

    private readonly FileStream file;

    private FolderLock(string folder, FileStream file)
    {
        Folder = folder;
        this.file = file;
    }

    /// <summary>The folder's full path, as it was given.</summary>
    public string Folder { get; }

    /// <exception cref="FolderInUseException">Another server holds the folder, in this process or in another.</exception>
    public static FolderLock Take(string folder)
    {
        var full = Path.GetFullPath(folder);
        try
        {
            // FileShare.None takes an exclusive lock (flock on Unix) for as long as the file is open.
            return new FolderLock(full, new FileStream(
                Path.Combine(full, FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException error) when (IsHeldElsewhere(error))
        {
            throw new FolderInUseException(full, error);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw StoreCheck.CannotWrite(full, error);
        }
    }

    /// <summary>Whether opening a file failed on another's lock.</summary>
    internal static bool IsHeldElsewhere(IOException error) => HeldElsewhere.Contains(error.HResult);

    /// <summary>Lets the folder go; the file stays, as deleting it could cut in on a server that has just opened it.</summary>
    public void Dispose() => file.Dispose();
}

/// <summary>Another server, or a game with its own server, has the data folder.</summary>
public sealed class FolderInUseException(string folder, Exception cause) : IOException(
    $"The data folder \"{folder}\" is in use by another server, or by a game that runs its own. Stop that one first, "
    + "or give this one a folder of its own with --data.", cause)
{
    public string Folder { get; } = folder;
}
