using Microsoft.Data.Sqlite;

namespace Dave.Server;

/// <summary>Builds a command whose values are bound, never spliced into its text.</summary>
internal static class Sql
{
    /// <param name="values">Bound as $1, $2 and so on; a statement need not use them all.</param>
    public static SqliteCommand Command(SqliteConnection connection, string sql, params object[] values)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        foreach (var (index, value) in values.Index())
            command.Parameters.AddWithValue($"${index + 1}", value);
        return command;
    }
}
