using Microsoft.Data.Sqlite;

namespace Dave.Server;

/// <summary>
/// Writes the store's log back into its file on a thread and a connection of its own, so that no commit waits for it: left
/// to SQLite, the commit that fills the log to a thousand pages copies them all and waits for the disk to hold them, on the
/// server's loop, which under a busy disk stops every reply for as long.
/// </summary>
/// <remarks>It writes back as often as SQLite would, after each thousand pages committed. The loop's connection writes the
/// log back itself only past ten thousand (<c>PRAGMA wal_autocheckpoint</c>), should this fall that far behind. Writers go
/// on meanwhile, and the log starts again from its beginning once all of it has been written back.</remarks>
internal sealed class LogWriteBack : IDisposable
{
    /// <summary>The pages committed to the log between two write-backs, as many as SQLite's own default.</summary>
    private const long Pages = 1000;

    /// <summary>How often a write-back goes after the pages committed while it ran, before it waits to be due again.</summary>
    private const int MostPasses = 2;

    private readonly SqliteConnection connection;
    private readonly SemaphoreSlim due = new(0, 1);
    private readonly Thread thread;
    private long writtenAtLast;
    private volatile bool isStopping;

    public LogWriteBack(string path)
    {
        connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Pooling = false,
            Mode = SqliteOpenMode.ReadWrite,
        }.ToString());
        connection.Open();
        thread = new Thread(Run) { IsBackground = true, Name = "Store's log write-back" };
        thread.Start();
    }

    /// <summary>Takes note of the pages that the store has committed to its log so far, and writes them back when due.</summary>
    /// <remarks>Called after each commit, from one thread at a time.</remarks>
    public void Committed(long pagesWritten)
    {
        if (pagesWritten - writtenAtLast < Pages)
            return;
        writtenAtLast = pagesWritten;
        Wake();
    }

    public void Dispose()
    {
        isStopping = true;
        Wake();
        thread.Join();
        connection.Dispose();
        due.Dispose();
    }

    private void Wake()
    {
        // Only this thread adds to it, so it cannot overflow between the look and the release.
        if (due.CurrentCount == 0)
            due.Release();
    }

    private void Run()
    {
        using var writeBack = Sql.Command(connection, "PRAGMA wal_checkpoint(PASSIVE)");
        while (true)
        {
            due.Wait();
            if (isStopping)
                return;

            // Commits go on meanwhile, and the log starts again only once a pass has caught up with them all.
            for (var pass = 0; pass < MostPasses && !WriteBack(writeBack); pass++)
            {
            }
        }
    }

    /// <returns>Whether the whole log is in the store's file now, or the attempt failed.</returns>
    private static bool WriteBack(SqliteCommand writeBack)
    {
        try
        {
            using var result = writeBack.ExecuteReader();
            return !result.Read() || result.GetInt64(2) >= result.GetInt64(1);
        }
        catch (SqliteException)
        {
            // A disk that fails here fails the loop's next commit too, which says so; this tries again when next due.
            return true;
        }
    }
}
