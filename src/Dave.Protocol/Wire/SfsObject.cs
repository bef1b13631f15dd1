namespace Dave.Protocol;

/// <summary>A map from keys to values that keep their wire type: the parameters of every message.</summary>
/// <remarks>
/// A missing key reads as its type's empty value (0, false, "", an empty object or array); ask <see cref="ContainsKey"/> where
/// absence matters. Reading a value as another type, even a wider one, throws a <see cref="ProtocolException"/>.
/// </remarks>
public sealed class SfsObject
{
    private readonly Dictionary<string, object> values = [];

    public int Count => values.Count;

    public IReadOnlyDictionary<string, object> Entries => values;

    public bool ContainsKey(string key) => values.ContainsKey(key);

    public bool Remove(string key) => values.Remove(key);

    public SfsObject PutBool(string key, bool value) => Put(key, value);
    public SfsObject PutByte(string key, byte value) => Put(key, value);
    public SfsObject PutInt(string key, int value) => Put(key, value);
    public SfsObject PutLong(string key, long value) => Put(key, value);
    public SfsObject PutFloat(string key, float value) => Put(key, value);
    public SfsObject PutDouble(string key, double value) => Put(key, value);
    public SfsObject PutString(string key, string value) => Put(key, value);
    public SfsObject PutByteArray(string key, byte[] value) => Put(key, value);
    public SfsObject PutObject(string key, SfsObject value) => Put(key, value);
    public SfsObject PutArray(string key, SfsArray value) => Put(key, value);

    /// <summary>Stores the member's name as a string.</summary>
    public SfsObject PutEnum<T>(string key, T value) where T : struct, Enum => Put(key, value.ToString());

    /// <summary>Stores a catalogue flag: the int 1 or 0.</summary>
    public SfsObject PutFlag(string key, bool value) => Put(key, value ? 1 : 0);

    public bool GetBool(string key) => Get<bool>(key);
    public byte GetByte(string key) => Get<byte>(key);
    public int GetInt(string key) => Get<int>(key);
    public long GetLong(string key) => Get<long>(key);
    public float GetFloat(string key) => Get<float>(key);
    public double GetDouble(string key) => Get<double>(key);
    public string GetString(string key) => Get<string>(key) ?? "";
    public byte[] GetByteArray(string key) => Get<byte[]>(key) ?? [];
    public SfsObject GetObject(string key) => Get<SfsObject>(key) ?? new SfsObject();
    public SfsArray GetArray(string key) => Get<SfsArray>(key) ?? [];

    /// <summary>Reads a member by its name in any letter case, or any value by its number in decimal. It has no empty value.</summary>
    public T GetEnum<T>(string key) where T : struct, Enum =>
        EnumText.TryParse(GetString(key), out T value)
            ? value
            : throw new ProtocolException($"\"{key}\" names no {typeof(T).Name}.");

    /// <summary>The same, but only a member that this side knows: what a peer asks for must be one.</summary>
    public T GetMember<T>(string key) where T : struct, Enum =>
        EnumText.TryParseMember(GetString(key), out T member)
            ? member
            : throw new ProtocolException($"\"{key}\" names no {typeof(T).Name}.");

    /// <summary>Reads a catalogue flag: true when the int is exactly 1.</summary>
    public bool GetFlag(string key) => GetInt(key) == 1;

    /// <summary>Lists the keys alone: the values may be secrets, and this text ends up in logs.</summary>
    public override string ToString() => $"{{{string.Join(", ", values.Keys)}}}";

    internal SfsObject Put(string key, object value)
    {
        values[key] = value;
        return this;
    }

    private T? Get<T>(string key) => values.GetValueOrDefault(key) switch
    {
        null => default,
        T value => value,
        var other => throw new ProtocolException($"\"{key}\" holds {other.GetType().Name}, not {typeof(T).Name}."),
    };
}
