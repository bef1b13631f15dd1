namespace Dave.Server;

/// <summary>What SQLite refused, with its code.</summary>
public sealed class SqlException(int code, string message) : Exception(message)
{
    public int Code { get; } = code;
}
