/*
 * Turns anonymous objects into the rows, game values and player record of a login reply, so that
 * tests go through the client's own loading code.
 */
namespace Dave.Client.Tests;

/// <summary>Writes the rows of a login reply as anonymous objects, whose property types are the wire types.</summary>
internal static class LoginData
{
    public static SfsArray Rows(params object[] rows) => [.. rows.Select(Row)];

    /// <summary>
    /// The runtime type of each property picks the Put call, and its name becomes the key. A null,
    /// a bool or any other type throws, so a flag is written as 1 or 0.
    /// </summary>
    public static SfsObject Row(object fields) => fields.GetType().GetProperties().Aggregate(
        new SfsObject(),
        (row, field) => field.GetValue(fields) switch
        {
            int value => row.PutInt(field.Name, value),
            long value => row.PutLong(field.Name, value),
            string value => row.PutString(field.Name, value),
            SfsArray value => row.PutArray(field.Name, value),
            var value => throw new ArgumentException($"{value} has no wire type."),
        });

    /// <summary>
    /// Each pair becomes a row of name and value, in the order given, with the value always sent as
    /// a string.
    /// </summary>
    public static void SetGameValues(params (string Name, string Value)[] values) =>
        GameValues.InitFromServer([.. values.Select(pair => Row(new { name = pair.Name, value = pair.Value }))]);

    public static void SetPlayer(object fields) => PlayerData.LoadData(Row(fields), new SfsObject());
}
