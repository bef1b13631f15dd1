/*
 * Fetches those preload files of a catalogue that have no matching copy on the device. The
 * constructor has the cache adopt the catalogue and adds up the bytes to fetch; Run then loads the
 * files one after another, updating the properties that show its progress.
 */
namespace Dave.Client;

/// <summary>Brings the content up to a catalogue, fetching only the files that are neither shipped nor cached.</summary>
internal sealed class ContentDownload
{
    private const float FileTimeout = 60f;

    private readonly string server;
    private readonly ContentCache cache;
    private readonly List<ContentFile> missing;

    public ContentDownload(string server, ContentCache cache, ContentCatalogue catalogue)
    {
        (this.server, this.cache) = (server, cache);
        missing = [.. cache.Adopt(catalogue).Where(file => file.Label == ContentCatalogue.PreloadLabel)];
        TotalBytes = missing.Sum(file => file.Size);
    }

    public long TotalBytes { get; }

    public long DownloadedBytes { get; private set; }

    public bool IsDone { get; private set; }

    public bool HasFailed { get; private set; }

    public IEnumerator<Wait> Run()
    {
        foreach (var file in missing)
        {
            // Each segment is escaped by itself to keep the slashes: "a b/c.png" becomes
            // "a%20b/c.png".
            var call = WebCall.Get($"{server}/{string.Join('/', file.Path.Split('/').Select(Uri.EscapeDataString))}");
            yield return Wait.For(call.Send(FileTimeout));
            // Store runs only when the call had no error; a failure of either kind ends the run,
            // leaving later files unfetched.
            if ((call.Error ?? Store(file, call.Body)) is { } error)
            {
                Log.Warning($"Could not download {file.Path}: {error}");
                HasFailed = true;
                break;
            }

            DownloadedBytes += file.Size;
        }

        // Set after a failure too, so success means IsDone without HasFailed.
        IsDone = true;
    }

    /// <returns>Why the file could not be kept, or null.</returns>
    private string? Store(ContentFile file, byte[] bytes)
    {
        // Only a hash mismatch, an I/O error or denied access becomes a message; other exceptions
        // pass through to Run.
        try
        {
            cache.Add(file, bytes);
            return null;
        }
        catch (Exception error) when (error is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            return error.Message;
        }
    }
}
