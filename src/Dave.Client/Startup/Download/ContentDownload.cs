namespace Dave.Client;

/// <summary>Brings the content up to the server's catalogue, fetching only what is neither shipped nor cached.</summary>
internal sealed class ContentDownload(string server)
{
    private const float FileTimeout = 60f;

    private readonly ContentCache cache = new();
    private List<ContentFile> missing = [];

    /// <summary>The hash of the catalogue that was fetched last, by which a newer one is told from it.</summary>
    public static string? CatalogueHash { get; private set; }

    public long TotalBytes { get; private set; }

    public long DownloadedBytes { get; private set; }

    public long FreeSpace { get; private set; }

    public bool HasFailed { get; private set; }

    /// <summary>Fetches the catalogue and finds out what there is to download.</summary>
    public IEnumerator<Wait> UpdateCatalogs() => Fetch(ContentCatalogue.FileName, bytes =>
    {
        missing = cache.Adopt(ContentCatalogue.Parse(bytes)).FindAll(file => file.Label == ContentCatalogue.PreloadLabel);
        CatalogueHash = ContentCatalogue.HashOf(bytes);
        TotalBytes = missing.Sum(file => file.Size);
        FreeSpace = cache.FreeSpace;
    });

    public IEnumerator<Wait> Run()
    {
        foreach (var file in missing.TakeWhile(_ => !HasFailed))
        {
            yield return Wait.For(Fetch(file.Path, bytes => cache.Add(file, bytes)));
            DownloadedBytes += file.Size;
        }
    }

    private IEnumerator<Wait> Fetch(string path, Action<byte[]> take)
    {
        var call = WebCall.Get($"{server}/{string.Join('/', path.Split('/').Select(Uri.EscapeDataString))}");
        yield return Wait.For(call.Send(FileTimeout));

        var error = call.Error;
        try
        {
            if (error is null)
                take(call.Body);
        }
        catch (Exception failure)
        {
            error = failure.Message;
        }

        if (error is not null)
        {
            Log.Warning($"Could not download {path}: {error}");
            HasFailed = true;
        }
    }
}
