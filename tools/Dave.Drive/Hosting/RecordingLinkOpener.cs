using Dave.Client;

namespace Dave.Drive;

/// <summary>Opens nothing, and remembers what it was asked to open.</summary>
internal sealed class RecordingLinkOpener : ILinkOpener
{
    public List<string> Opened { get; } = [];

    /// <summary>Acts as a system without a browser.</summary>
    public bool Fails { get; set; }

    public bool Open(Uri address)
    {
        Opened.Add(address.OriginalString);
        return !Fails;
    }
}
