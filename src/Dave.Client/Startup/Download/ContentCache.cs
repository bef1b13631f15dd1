namespace Dave.Client;

/// <summary>
/// The downloaded content. A file is stored under the hash of its bytes, so nothing that a server says can choose where it
/// is written; and it serves only while the server's catalogue names it, so it never hides a newer shipped file.
/// </summary>
internal sealed class ContentCache
{
    private readonly DirectoryInfo folder = new(Path.Combine(Platform.ProfileFolder, "content-cache"));

    public long FreeSpace => new DriveInfo(folder.FullName).AvailableFreeSpace;

    /// <summary>Serves each listed file from a copy that matches it, and deletes the copies that are of no more use.</summary>
    /// <returns>The files of which there is no such copy.</returns>
    public List<ContentFile> Adopt(ContentCatalogue catalogue)
    {
        folder.Create();
        var missing = new List<ContentFile>();
        foreach (var file in catalogue.Files)
        {
            if (Copies(file).FirstOrDefault(copy => Matches(file, copy)) is not { } match)
                missing.Add(file);
            else if (!Content.HasFile(file.Path) || Content.Locate(file.Path) != match)
                Content.Override(file.Path, match);
        }

        var wanted = catalogue.Files.Select(file => file.Hash).ToHashSet();
        var serving = Content.List("").Select(Content.Locate).ToHashSet();
        foreach (var copy in folder.GetFiles().Where(copy => !wanted.Contains(copy.Name) && !serving.Contains(copy.FullName)))
            copy.Delete();
        return missing;
    }

    /// <exception cref="InvalidDataException">The bytes are not those that the catalogue promised.</exception>
    public void Add(ContentFile file, byte[] bytes)
    {
        var hash = ContentCatalogue.HashOf(bytes);
        if (hash != file.Hash)
            throw new InvalidDataException("Its hash is not the catalogue's.");

        var copy = Path.Combine(folder.FullName, hash);
        AtomicFile.Write(copy, bytes);
        Content.Override(file.Path, copy);
    }

    private static bool Matches(ContentFile file, string copy) =>
        File.Exists(copy) && ContentCatalogue.HashOf(File.ReadAllBytes(copy)) == file.Hash;

    private IEnumerable<string> Copies(ContentFile file)
    {
        yield return Path.Combine(Game.Current.Host.ContentFolder, file.Path);
        if (file.Hash.All(char.IsAsciiHexDigit))
            yield return Path.Combine(folder.FullName, file.Hash);
    }
}
