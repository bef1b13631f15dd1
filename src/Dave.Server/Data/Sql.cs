using SQLitePCL;

namespace Dave.Server;

/// <summary>
/// A connection to the store's SQLite file, through the library's own calls. The few statements here need none of what the
/// usual data layer adds, which would bring System.Data and its types into the game's process.
/// </summary>
internal sealed class Sql : IDisposable
{
    /// <summary>How long a statement waits for another connection's lock before it fails, as the usual data layer waits.</summary>
    private const int BusyMilliseconds = 30_000;

    private readonly sqlite3 connection;

    static Sql() => Batteries_V2.Init();

    /// <exception cref="SqlException">The file cannot be opened, or is not a database.</exception>
    public Sql(string path)
    {
        var code = raw.sqlite3_open_v2(path, out connection, raw.SQLITE_OPEN_READWRITE | raw.SQLITE_OPEN_CREATE, null);
        try
        {
            Check(code);
            Check(raw.sqlite3_busy_timeout(connection, BusyMilliseconds));
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>Runs statements that take no values, one after another.</summary>
    public void Execute(string statements) => Check(raw.sqlite3_exec(connection, statements, null, null, out _));

    /// <summary>A statement whose values are bound, never spliced into its text.</summary>
    /// <param name="values">Bound as $1, $2 and so on; a statement need not use them all.</param>
    public SqlStatement Statement(string sql, params object[] values)
    {
        Check(raw.sqlite3_prepare_v2(connection, sql, out var statement));
        var prepared = new SqlStatement(this, statement);
        try
        {
            prepared.Bind(values);
        }
        catch
        {
            prepared.Dispose();
            throw;
        }

        return prepared;
    }

    /// <summary>Makes all that is written until it is committed, or, disposed of before that, none of it.</summary>
    public SqlTransaction Begin()
    {
        Execute("BEGIN IMMEDIATE");
        return new SqlTransaction(this);
    }

    internal bool InTransaction => raw.sqlite3_get_autocommit(connection) == 0;

    public void Dispose() => connection.Dispose();

    internal void Check(int code)
    {
        if (code is not (raw.SQLITE_OK or raw.SQLITE_ROW or raw.SQLITE_DONE))
            throw new SqlException(code, raw.sqlite3_errmsg(connection).utf8_to_string());
    }
}
