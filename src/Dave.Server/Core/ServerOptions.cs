using System.Security.Cryptography;
using Microsoft.Extensions.Logging.Abstractions;

namespace Dave.Server;

/// <summary>All that a server takes from outside.</summary>
/// <param name="DataFolder">Where the database lies. The folder must exist.</param>
public sealed record ServerOptions(Settings Settings, string DataFolder)
{
    public string ContentFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");

    public TimeProvider Time { get; init; } = TimeProvider.System;

    public int Seed { get; init; } = RandomNumberGenerator.GetInt32(int.MaxValue);

    public ILogger Log { get; init; } = NullLogger.Instance;

    /// <summary>
    /// The data folder's lock, where whoever hosts the server has taken it already and lets it go after the server; else the
    /// server takes it for its life.
    /// </summary>
    public FolderLock? FolderLock { get; init; }
}
