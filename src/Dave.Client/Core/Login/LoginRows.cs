namespace Dave.Client;

/// <summary>The conventions that the tables of the login reply share.</summary>
public static class LoginRows
{
    public static DaveItem GetItem(this SfsObject row, string typeKey = "itemType", string valueKey = "itemValue") =>
        new(row.GetEnum<ItemType>(typeKey), row.GetInt(valueKey));

    /// <summary>The text that the row's "tag" names; empty when it names none.</summary>
    public static string GetTagText(this SfsObject row) =>
        row.GetString("tag") is { Length: > 0 } key ? MultiLanguage.Get(key) : "";

    /// <summary>The rows by an int key. A repeated key keeps its first row.</summary>
    public static Dictionary<int, SfsObject> FirstRowsBy(this SfsArray rows, string key) =>
        rows.DistinctBy(row => row.GetInt(key)).ToDictionary(row => row.GetInt(key));
}
