namespace Dave.Server.Tests;

/// <summary>The store's log is written back into its file beside the server's loop, as often as SQLite itself would, and
/// grows no further than the loop's own write-back allows.</summary>
public sealed class LogWriteBackTests : IDisposable
{
    private const int PageSize = 4096;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("dave-store-");

    private string Store => Path.Combine(folder.FullName, "server.db");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void A_log_that_fills_is_written_back_and_starts_again_while_commits_go_on()
    {
        // Some 4,500 pages, a commit of a page or two at a time, between other work, as the loop commits a crowd's.
        const int Notes = 1500, Length = 6000;
        using var store = new DocumentStore(Store);
        for (var id = 1; id <= Notes; id++)
        {
            store.Begin();
            store.Put(id, new Note { Text = new string((char)('a' + id % 26), Length) });
            store.Commit();
            store.End();
            Thread.Sleep(1);
        }

        // The file comes to hold them, where nothing but the write-back puts them before the log reaches ten thousand pages.
        SpinWait.SpinUntil(() => new FileInfo(Store).Length >= Notes * Length, TimeSpan.FromSeconds(30));
        Assert.True(new FileInfo(Store).Length >= Notes * Length, $"The store holds {new FileInfo(Store).Length} bytes");
        Assert.True(new FileInfo(Store + "-wal").Length < 10_100L * PageSize, $"The log holds {new FileInfo(Store + "-wal").Length} bytes");

        // Past ten thousand pages, the loop's connection writes the log back itself, and it starts again.
        for (var id = 1; id <= 3 * Notes; id++)
        {
            store.Begin();
            store.Put(id, new Note { Text = new string((char)('A' + id % 26), Length) });
            store.Commit();
            store.End();
        }

        Assert.True(new FileInfo(Store + "-wal").Length < 10_100L * PageSize, $"The log holds {new FileInfo(Store + "-wal").Length} bytes");
    }

    private sealed class Note
    {
        public string Text { get; init; } = "";
    }
}
