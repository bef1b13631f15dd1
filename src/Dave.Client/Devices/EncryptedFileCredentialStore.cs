using System.Security.Cryptography;
using System.Text.Json;

namespace Dave.Client;

/// <summary>
/// Secrets in an AES-GCM file, for systems without a secret service. The file and its random key are readable by their
/// owner alone; the encryption keeps the secrets out of searches and out of a file that is copied by itself.
/// </summary>
public sealed class EncryptedFileCredentialStore(string folder) : ICredentialStore
{
    private const int KeyBytes = 32;
    private const int NonceBytes = 12;
    private const int TagBytes = 16;
    private const int HeaderBytes = NonceBytes + TagBytes;

    private readonly string secretsPath = Path.Combine(folder, "credentials.bin");
    private readonly string keyPath = Path.Combine(folder, "credentials.key");

    public string? Read(string name) => Load().GetValueOrDefault(name);

    public void Write(string name, string secret)
    {
        var secrets = Load();
        secrets[name] = secret;
        Save(secrets);
    }

    public void Delete(string name)
    {
        var secrets = Load();
        if (secrets.Remove(name))
            Save(secrets);
    }

    private Dictionary<string, string> Load()
    {
        if (!File.Exists(secretsPath))
            return [];

        if (Decrypt(File.ReadAllBytes(secretsPath)) is { } plain)
            return JsonSerializer.Deserialize<Dictionary<string, string>>(plain, ClientJson.Plain) ?? [];

        // The next sign-up would overwrite the only trace of the account, which a restored key could still open.
        File.Move(secretsPath, secretsPath + ".unreadable", overwrite: true);
        return [];
    }

    private byte[]? Decrypt(ReadOnlySpan<byte> file)
    {
        if (ReadKey() is not { } key || file.Length < HeaderBytes)
            return null;

        var plain = new byte[file.Length - HeaderBytes];
        using var aes = new AesGcm(key, TagBytes);
        try
        {
            aes.Decrypt(file[..NonceBytes], file[HeaderBytes..], file[NonceBytes..HeaderBytes], plain);
            return plain;
        }
        catch (AuthenticationTagMismatchException)
        {
            return null;
        }
    }

    private void Save(Dictionary<string, string> secrets)
    {
        var plain = JsonSerializer.SerializeToUtf8Bytes(secrets, ClientJson.Plain);
        var file = new byte[HeaderBytes + plain.Length];
        var nonce = file.AsSpan(..NonceBytes);
        RandomNumberGenerator.Fill(nonce);

        using var aes = new AesGcm(ReadKey() ?? CreateKey(), TagBytes);
        aes.Encrypt(nonce, plain, file.AsSpan(HeaderBytes..), file.AsSpan(NonceBytes..HeaderBytes));
        PrivateFile.Write(secretsPath, file);
    }

    private byte[]? ReadKey() => File.Exists(keyPath) && File.ReadAllBytes(keyPath) is { Length: KeyBytes } key ? key : null;

    private byte[] CreateKey()
    {
        var key = RandomNumberGenerator.GetBytes(KeyBytes);
        PrivateFile.Write(keyPath, key);
        return key;
    }
}
