using System.Collections.Concurrent;
using System.Reflection;
using System.Text.Json;

namespace Dave.Server;

/// <summary>Turns records into rows for the client, so that a table's columns are named once.</summary>
public static class WireRows
{
    private static readonly ConcurrentDictionary<Type, (string Key, PropertyInfo Property)[]> Columns = new();

    public static SfsArray ToRows<T>(this IEnumerable<T> records) where T : notnull => [.. records.Select(ToRow)];

    /// <summary>
    /// One key for each parameter of the record, in camel case. A bool travels as a flag (the int 1 or 0), an enum by name.
    /// </summary>
    public static SfsObject ToRow<T>(T record) where T : notnull
    {
        var row = new SfsObject();
        foreach (var (key, property) in Columns.GetOrAdd(record.GetType(), ColumnsOf))
        {
            _ = property.GetValue(record) switch
            {
                int number => row.PutInt(key, number),
                long number => row.PutLong(key, number),
                bool flag => row.PutFlag(key, flag),
                string text => row.PutString(key, text),
                Enum member => row.PutString(key, member.ToString()),
                _ => throw new NotSupportedException($"{record.GetType().Name}.{property.Name} cannot be a column."),
            };
        }

        return row;
    }

    private static (string, PropertyInfo)[] ColumnsOf(Type type) =>
    [
        .. from parameter in type.GetConstructors().Single().GetParameters()
           join property in type.GetProperties() on parameter.Name equals property.Name
           select (JsonNamingPolicy.CamelCase.ConvertName(property.Name), property),
    ];
}
