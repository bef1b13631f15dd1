namespace Dave.Server;

/// <summary>Stands in for a text-message service: each message becomes a line of a file that only its owner can read.</summary>
public sealed class TextOutbox(string folder)
{
    public string FilePath { get; } = Path.Combine(folder, "outbox.txt");

    public void Send(string phone, string message)
    {
        var options = new FileStreamOptions { Mode = FileMode.Append, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        using var writer = new StreamWriter(FilePath, options);
        writer.WriteLine($"{phone}: {message}");
    }
}
