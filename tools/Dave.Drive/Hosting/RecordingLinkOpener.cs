using Dave.Client;

namespace Dave.Drive;

/// <summary>Opens nothing, and remembers what it was asked to open.</summary>
internal sealed class RecordingLinkOpener : ILinkOpener
{
    public List<string> Opened { get; } = [];

    public void Open(Uri address) => Opened.Add(address.OriginalString);
}
