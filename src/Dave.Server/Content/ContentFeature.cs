using System.Collections.Concurrent;
using System.Net;
using System.Net.Mime;

namespace Dave.Server;

/// <summary>Serves the content folder and its catalogue to every client version.</summary>
/// <remarks>
/// It is served off the server's loop, from any thread. The catalogue is built once for each version of the folder: the
/// folder is watched from the first request on, and any change to it has the next request build the catalogue again.
/// </remarks>
public sealed class ContentFeature(GameServer server) : Feature(server), IDisposable
{
    private const string Prefix = WebPaths.Content + "/";

    /// <summary>Where the system will not watch the folder, a catalogue is kept this long.</summary>
    private static readonly TimeSpan KeptUnwatched = TimeSpan.FromSeconds(1);

    private readonly ConcurrentDictionary<string, (DateTime Changed, ContentFile File)> described = [];
    private readonly Lock building = new();
    private FileSystemWatcher? watcher;
    private volatile bool isWatched;
    private long changes;
    private (long Changes, long BuiltAt, byte[] Json)? catalogue;

    /// <summary>How many times the catalogue has been built.</summary>
    internal int CataloguesBuilt { get; private set; }

    private string Folder => Server.Options.ContentFolder;

    public override void Start() => Server.Web.MapApart(Prefix, Serve);

    public void Dispose()
    {
        lock (building)
            watcher?.Dispose();
    }

    private WebReply Serve(WebQuery query) => query.Path[Prefix.Length..].Split('/', 2) switch
    {
        [_, ContentCatalogue.FileName] => new WebReply(Catalogue(), MediaTypeNames.Application.Json),
        [_, var path] when ContentCatalogue.IsSafePath(path) && File.Exists(Path.Combine(Folder, path)) =>
            new WebReply(File.ReadAllBytes(Path.Combine(Folder, path)), MediaTypeNames.Application.Octet),
        _ => WebReply.Error(HttpStatusCode.NotFound),
    };

    private byte[] Catalogue()
    {
        lock (building)
        {
            Watch();
            var (seen, now) = (Interlocked.Read(ref changes), Environment.TickCount64);
            if (catalogue is var (built, at, json) && built == seen && (isWatched || now - at < KeptUnwatched.TotalMilliseconds))
                return json;

            var files = new DirectoryInfo(Folder).EnumerateFiles("*", SearchOption.AllDirectories);
            json = new ContentCatalogue([.. files.Select(Describe).OrderBy(file => file.Path)]).ToJson();
            catalogue = (seen, now, json);
            CataloguesBuilt++;
            return json;
        }
    }

    /// <summary>Starts watching the folder, before the first catalogue is built, so that no change goes unseen.</summary>
    private void Watch()
    {
        if (watcher is not null)
            return;

        watcher = new FileSystemWatcher(Folder)
        {
            IncludeSubdirectories = true,
            NotifyFilter = NotifyFilters.FileName | NotifyFilters.DirectoryName | NotifyFilters.LastWrite | NotifyFilters.Size,
        };
        FileSystemEventHandler changed = (_, _) => Interlocked.Increment(ref changes);
        watcher.Changed += changed;
        watcher.Created += changed;
        watcher.Deleted += changed;
        watcher.Renamed += (_, _) => Interlocked.Increment(ref changes);

        // Events lost to a full buffer leave the folder unknown, and so does a system that will not watch it.
        watcher.Error += (_, _) =>
        {
            isWatched = false;
            Interlocked.Increment(ref changes);
        };
        try
        {
            watcher.EnableRaisingEvents = true;
            isWatched = true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or PlatformNotSupportedException)
        {
            Server.Log.LogWarning("The content folder is not watched ({Reason}): its catalogue is built at most once a second", error.Message);
        }
    }

    /// <summary>A file is hashed again only when it has changed.</summary>
    private ContentFile Describe(FileInfo info)
    {
        var path = Path.GetRelativePath(Folder, info.FullName).Replace(Path.DirectorySeparatorChar, '/');
        if (described.TryGetValue(path, out var known)
            && (known.Changed, known.File.Size) == (info.LastWriteTimeUtc, info.Length))
            return known.File;

        var bytes = File.ReadAllBytes(info.FullName);
        var file = new ContentFile(path, bytes.Length, ContentCatalogue.HashOf(bytes), ContentCatalogue.PreloadLabel);
        described[path] = (info.LastWriteTimeUtc, file);
        return file;
    }
}
