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

    /// <summary>Makes a table from its schema unless the store has it.</summary>
    /// <returns>Whether it was made just now, and must be filled from what the store held before it.</returns>
    public static bool CreateIfMissing(SqliteConnection connection, string table, string schema)
    {
        using (var exists = Command(connection, "SELECT count(*) FROM sqlite_master WHERE name = $1", table))
        {
            if ((long)exists.ExecuteScalar()! != 0)
                return false;
        }

        using var create = Command(connection, schema);
        create.ExecuteNonQuery();
        return true;
    }
}
