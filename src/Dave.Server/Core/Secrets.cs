using System.Security.Cryptography;
using System.Text;

namespace Dave.Server;

/// <summary>Makes, hashes and compares passwords and tokens.</summary>
public static class Secrets
{
    private const int HexDigits = 48;

    public static string Create() => RandomNumberGenerator.GetHexString(HexDigits, lowercase: true);

    /// <summary>A positive id that tells nothing of those before it.</summary>
    public static int CreateId() => RandomNumberGenerator.GetInt32(1, int.MaxValue);

    /// <summary>A fast hash is enough for what <see cref="Create"/> makes: 192 random bits cannot be guessed.</summary>
    public static string Hash(string secret, string salt) =>
        Convert.ToHexStringLower(HMACSHA256.HashData(Encoding.UTF8.GetBytes(salt), Encoding.UTF8.GetBytes(secret)));

    /// <summary>Compares in a time that does not tell where the two differ.</summary>
    public static bool Match(string given, string expected) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(given), Encoding.UTF8.GetBytes(expected));
}
