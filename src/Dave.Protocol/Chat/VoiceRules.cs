using System.ComponentModel;
using System.Security.Cryptography;
using System.Text;

namespace Dave.Protocol;

/// <summary>What the voice relay and its clients work out alike.</summary>
public static class VoiceRules
{
    /// <summary>The channel that belongs to no match.</summary>
    public const string TestLobby = "TestLobby";

    public const int FramesPerSecond = 50;
    public const int MaxFrameBytes = 400;

    /// <param name="playerIds">In the order of the game data.</param>
    public static string ChannelOf(int gameLogId, int roomId, IEnumerable<int> playerIds) =>
        string.Join('_', [gameLogId, roomId, .. playerIds]);
}

/// <summary>What a client must share with the voice relay in order to log in to it.</summary>
public abstract class VoiceCredentials
{
    [Description("The name of the voice relay.")]
    public string Server { get; set; } = "dave-relay";

    [Description("The domain of the game on it.")]
    public string Domain { get; set; } = "dave.example";

    [Description("Who signs the logins to it.")]
    public string Issuer { get; set; } = "dave";

    [Description("The secret that signs them. The relay and its clients need the same.")]
    public string Key { get; set; } = "";

    /// <summary>Proves the credentials for one player, so that the key itself never travels.</summary>
    public string TokenFor(int playerId) => Convert.ToHexStringLower(
        HMACSHA256.HashData(Encoding.UTF8.GetBytes(Key), Encoding.UTF8.GetBytes($"{Server}\n{Domain}\n{Issuer}\n{playerId}")));
}
