using Dave.Client;
using Dave.Engine;
using Tmds.DBus.Protocol;

namespace Dave.Desktop;

/// <summary>Secrets in the desktop's keyring where it answers, else in the profile's encrypted file.</summary>
internal sealed class KeyringCredentialStore : ICredentialStore, IDisposable
{
    private readonly EncryptedFileCredentialStore file;
    private readonly Lazy<string> profileId;
    private readonly SecretService? keyring;
    private Task<bool> isOpen;

    /// <summary>Starts to open the keyring; the first secret that is asked for waits for it.</summary>
    public KeyringCredentialStore(string profileFolder)
    {
        file = new EncryptedFileCredentialStore(profileFolder);
        profileId = new Lazy<string>(() => ReadOrCreateId(Path.Combine(profileFolder, "profile.id")));
        keyring = OperatingSystem.IsLinux() && DBusAddress.Session is { } address ? new SecretService(address) : null;
        isOpen = keyring is null ? Task.FromResult(false) : Task.Run(keyring.OpenAsync);
    }

    // The keyring comes first: an account made on a day when it did not answer must not hide the one that it holds.
    public string? Read(string name) => Ask(service => service.ReadAsync(AttributesOf(name))) ?? file.Read(name);

    public void Write(string name, string secret)
    {
        if (Ask(service => service.WriteAsync(AttributesOf(name), $"Dave: {name}", secret)))
            file.Delete(name);
        else
            file.Write(name, secret);
    }

    public void Delete(string name)
    {
        Ask(service => service.DeleteAsync(AttributesOf(name)));
        file.Delete(name);
    }

    public void Dispose() => keyring?.Dispose();

    // An id rather than the folder's path, so that a moved profile keeps its account and an emptied one starts afresh.
    private static string ReadOrCreateId(string path)
    {
        if (!File.Exists(path))
            File.WriteAllText(path, Guid.NewGuid().ToString());
        return File.ReadAllText(path);
    }

    private Dictionary<string, string> AttributesOf(string name) =>
        new() { ["application"] = "Dave", ["profile"] = profileId.Value, ["name"] = name };

    /// <returns>The keyring's answer, or the default when it gives none. After a failure it is not asked again.</returns>
    private T? Ask<T>(Func<SecretService, Task<T>> question)
    {
        try
        {
            // Asked from the thread pool, so that no continuation needs the game's thread, which waits here.
            return keyring is not null && isOpen.GetAwaiter().GetResult()
                ? Task.Run(() => question(keyring)).GetAwaiter().GetResult()
                : default;
        }
        catch (Exception error) when (error is DBusExceptionBase or TimeoutException)
        {
            Log.Info($"The keyring does not answer, so the encrypted file is used: {error.Message}");
            isOpen = Task.FromResult(false);
            return default;
        }
    }
}
