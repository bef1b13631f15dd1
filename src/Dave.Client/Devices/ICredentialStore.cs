namespace Dave.Client;

/// <summary>Protected storage for a few named secrets. Every change is written through at once.</summary>
public interface ICredentialStore
{
    /// <returns>The secret, or null when there is none of that name.</returns>
    string? Read(string name);

    void Write(string name, string secret);

    void Delete(string name);
}
