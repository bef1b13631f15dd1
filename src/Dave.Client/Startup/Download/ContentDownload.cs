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

    /// <summary>The part of <see cref="UpdateCatalogs"/> that runs now; each takes at least a frame.</summary>
    public CatalogueStep Step { get; private set; }

    /// <summary>Fetches the catalogue, takes it in, and finds out what there is to download.</summary>
    public IEnumerator<Wait> UpdateCatalogs()
    {
        Step = CatalogueStep.Checking;
        byte[] bytes = [];
        yield return Wait.For(Fetch(ContentCatalogue.FileName, fetched => bytes = fetched));

        List<ContentFile> files = [];
        if (!HasFailed)
        {
            Step = CatalogueStep.Updating;
            yield return Wait.Frame;
            Try(ContentCatalogue.FileName, () => files = cache.Adopt(ContentCatalogue.Parse(bytes)));
        }

        if (!HasFailed)
        {
            Step = CatalogueStep.Initialising;
            yield return Wait.Frame;
            missing = files.FindAll(file => file.Label == ContentCatalogue.PreloadLabel);
            CatalogueHash = ContentCatalogue.HashOf(bytes);
            TotalBytes = missing.Sum(file => file.Size);
            FreeSpace = cache.FreeSpace;
        }

        Step = CatalogueStep.Done;
    }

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

        if (call.Error is null)
            Try(path, () => take(call.Body));
        else
            Fail(path, call.Error);
    }

    private void Try(string path, Action step)
    {
        try
        {
            step();
        }
        catch (Exception failure)
        {
            Fail(path, failure.Message);
        }
    }

    private void Fail(string path, string error)
    {
        Log.Warning($"Could not download {path}: {error}");
        HasFailed = true;
    }
}

/// <summary>The parts of bringing the catalogue up to date, in their order.</summary>
internal enum CatalogueStep
{
    Checking,
    Updating,
    Initialising,
    Done,
}
