using System.Collections.Concurrent;
using System.Net;
using System.Net.Mime;

namespace Dave.Server;

/// <summary>Serves the content folder and its catalogue, as they are at the moment of asking, to every client version.</summary>
/// <remarks>It is served off the server's loop, from any thread.</remarks>
public sealed class ContentFeature(GameServer server) : Feature(server)
{
    private const string Prefix = WebPaths.Content + "/";

    private readonly ConcurrentDictionary<string, (DateTime Changed, ContentFile File)> described = [];

    private string Folder => Server.Options.ContentFolder;

    public override void Start() => Server.Web.MapApart(Prefix, Serve);

    private WebReply Serve(WebQuery query) => query.Path[Prefix.Length..].Split('/', 2) switch
    {
        [_, ContentCatalogue.FileName] => new WebReply(Catalogue().ToJson(), MediaTypeNames.Application.Json),
        [_, var path] when ContentCatalogue.IsSafePath(path) && File.Exists(Path.Combine(Folder, path)) =>
            new WebReply(File.ReadAllBytes(Path.Combine(Folder, path)), MediaTypeNames.Application.Octet),
        _ => WebReply.Error(HttpStatusCode.NotFound),
    };

    private ContentCatalogue Catalogue()
    {
        var files = new DirectoryInfo(Folder).EnumerateFiles("*", SearchOption.AllDirectories);
        return new ContentCatalogue([.. files.Select(Describe).OrderBy(file => file.Path)]);
    }

    /// <summary>Clients ask for the catalogue before every match, so a file is hashed again only when it has changed.</summary>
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
