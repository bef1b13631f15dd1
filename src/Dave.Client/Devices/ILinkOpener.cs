namespace Dave.Client;

/// <summary>Hands an address to the system's browser, mail program or store.</summary>
public interface ILinkOpener
{
    /// <returns>False when nothing on the system could take it.</returns>
    bool Open(Uri address);
}
