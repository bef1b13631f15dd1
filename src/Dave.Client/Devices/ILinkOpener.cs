namespace Dave.Client;

/// <summary>Hands an address to the system's browser, mail program or store.</summary>
public interface ILinkOpener
{
    void Open(Uri address);
}
