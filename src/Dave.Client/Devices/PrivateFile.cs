namespace Dave.Client;

/// <summary>Writes files that only their owner can read.</summary>
internal static class PrivateFile
{
    /// <summary>Replaces the file in one step, so that a crash leaves the old contents or the new, never half.</summary>
    public static void Write(string path, ReadOnlySpan<byte> contents)
    {
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        var draft = new FileInfo(path + ".new");
        draft.Directory?.Create();
        using (var stream = draft.Open(options))
        {
            stream.Write(contents);
            stream.Flush(flushToDisk: true);
        }

        draft.MoveTo(path, overwrite: true);
    }
}
