using SQLitePCL;

namespace Dave.Server;

/// <summary>A prepared statement, which may be run again with other values.</summary>
internal sealed class SqlStatement(Sql connection, sqlite3_stmt statement) : IDisposable
{
    /// <param name="values">Bound as $1, $2 and so on; a statement need not use them all.</param>
    public void Bind(params object[] values)
    {
        foreach (var (index, value) in values.Index())
        {
            var at = raw.sqlite3_bind_parameter_index(statement, $"${index + 1}");
            if (at == 0)
                continue;
            connection.Check(value switch
            {
                int number => raw.sqlite3_bind_int64(statement, at, number),
                long number => raw.sqlite3_bind_int64(statement, at, number),
                double number => raw.sqlite3_bind_double(statement, at, number),
                string text => raw.sqlite3_bind_text(statement, at, text),
                _ => throw new ArgumentException($"A value of {value.GetType()} cannot be bound.", nameof(values)),
            });
        }
    }

    /// <summary>Runs the statement to its end, and readies it to run again.</summary>
    public void Run()
    {
        try
        {
            while (Step())
            {
            }
        }
        finally
        {
            raw.sqlite3_reset(statement);
        }
    }

    /// <summary>The first column of the first row: a long, a double or a string; null where there is no row, or it is null.</summary>
    public object? Scalar()
    {
        try
        {
            return Step() ? Column(0) : null;
        }
        finally
        {
            raw.sqlite3_reset(statement);
        }
    }

    /// <summary>Steps to the next row; false once there are no more.</summary>
    public bool Read() => Step();

    public int Int(int column) => raw.sqlite3_column_int(statement, column);

    public string Text(int column) => raw.sqlite3_column_text(statement, column).utf8_to_string() ?? "";

    public void Dispose() => statement.Dispose();

    private bool Step()
    {
        var code = raw.sqlite3_step(statement);
        connection.Check(code);
        return code == raw.SQLITE_ROW;
    }

    private object? Column(int column) => raw.sqlite3_column_type(statement, column) switch
    {
        raw.SQLITE_INTEGER => raw.sqlite3_column_int64(statement, column),
        raw.SQLITE_FLOAT => raw.sqlite3_column_double(statement, column),
        raw.SQLITE_NULL => null,
        _ => Text(column),
    };
}
