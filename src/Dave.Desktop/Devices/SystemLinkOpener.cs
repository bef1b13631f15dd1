using Dave.Client;
using Dave.Engine;

namespace Dave.Desktop;

/// <summary>Opens links with the system's own opener, which gets the address as one argument and never through a shell.</summary>
internal sealed class SystemLinkOpener : ILinkOpener
{
    public bool Open(Uri address)
    {
        if (SDL_OpenURL(address.AbsoluteUri))
            return true;

        Log.Warning($"Cannot open a link: {SDL_GetError()}");
        return false;
    }
}
