/*
 * Keeps boxed values in one ordered list and leaves type checks to the time of reading. The typed
 * adders and the codec's reader all store through Append, and the typed getters all go through
 * Get, which accepts only the exact type stored. Indexing and enumeration use GetObject, so they
 * suit only tables, while Values gives the elements as they are.
 */
using System.Collections;

namespace Dave.Protocol;

/// <summary>A list of typed values. Nearly all are tables, so it enumerates as rows, and <c>[.. rows]</c> builds one.</summary>
public sealed class SfsArray : IReadOnlyList<SfsObject>
{
    private readonly List<object> values = [];

    public int Count => values.Count;

    public IReadOnlyList<object> Values => values;

    public SfsObject this[int index] => GetObject(index);

    public SfsArray Add(SfsObject row) => Append(row);
    public SfsArray AddBool(bool value) => Append(value);
    public SfsArray AddByte(byte value) => Append(value);
    public SfsArray AddInt(int value) => Append(value);
    public SfsArray AddLong(long value) => Append(value);
    public SfsArray AddFloat(float value) => Append(value);
    public SfsArray AddDouble(double value) => Append(value);
    public SfsArray AddString(string value) => Append(value);
    public SfsArray AddByteArray(byte[] value) => Append(value);
    public SfsArray AddArray(SfsArray value) => Append(value);

    public bool GetBool(int index) => Get<bool>(index);
    public byte GetByte(int index) => Get<byte>(index);
    public int GetInt(int index) => Get<int>(index);
    public long GetLong(int index) => Get<long>(index);
    public float GetFloat(int index) => Get<float>(index);
    public double GetDouble(int index) => Get<double>(index);
    public string GetString(int index) => Get<string>(index);
    public byte[] GetByteArray(int index) => Get<byte[]>(index);
    public SfsObject GetObject(int index) => Get<SfsObject>(index);
    public SfsArray GetArray(int index) => Get<SfsArray>(index);

    public void RemoveAt(int index) => values.RemoveAt(index);

    /// <summary>
    /// The count is taken once, when enumeration starts, but each row is fetched only when reached.
    /// With an object at 0 and an int at 1, the first step succeeds and the second throws a
    /// ProtocolException.
    /// </summary>
    public IEnumerator<SfsObject> GetEnumerator() => Enumerable.Range(0, Count).Select(GetObject).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal SfsArray Append(object value)
    {
        values.Add(value);
        return this;
    }

    /// <summary>
    /// Unboxing never converts: an element added as int 5 is refused by GetLong, though it would
    /// fit. An index outside the list fails in the list itself, with ArgumentOutOfRangeException
    /// instead of ProtocolException.
    /// </summary>
    private T Get<T>(int index) => values[index] is T value
        ? value
        : throw new ProtocolException($"Element {index} holds {values[index].GetType().Name}, not {typeof(T).Name}.");
}
