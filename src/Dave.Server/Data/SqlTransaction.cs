namespace Dave.Server;

/// <summary>A transaction of the connection, rolled back if it is disposed of before it is committed.</summary>
internal sealed class SqlTransaction(Sql connection) : IDisposable
{
    private bool done;

    public void Commit()
    {
        connection.Execute("COMMIT");
        done = true;
    }

    public void Dispose()
    {
        // A failed statement may have rolled it back already.
        if (!done && connection.InTransaction)
            connection.Execute("ROLLBACK");
        done = true;
    }
}
