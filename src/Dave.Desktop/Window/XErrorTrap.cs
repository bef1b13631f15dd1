using System.Runtime.InteropServices;

namespace Dave.Desktop;

/// <summary>
/// Notes the X errors raised while it is open, where Xlib's own handler would end the process. A broken OpenGL driver
/// raises one while SDL is only finding out what it can do, and the game can still draw without OpenGL.
/// </summary>
internal sealed unsafe class XErrorTrap : IDisposable
{
    private static readonly delegate* unmanaged<nint, nint> SetHandler = (delegate* unmanaged<nint, nint>)Find("XSetErrorHandler");
    private static readonly delegate* unmanaged<nint, int, int> Sync = (delegate* unmanaged<nint, int, int>)Find("XSync");
    private static volatile bool raised;

    private readonly nint previous;

    public XErrorTrap()
    {
        raised = false;
        if (SetHandler is not null)
            previous = SetHandler((nint)(delegate* unmanaged<nint, nint, int>)&Note);
    }

    /// <summary>Whether an error has come so far, counting those that the window's display has yet to deliver.</summary>
    public bool HasCaught(SDL_Window* window)
    {
        var display = SDL_GetPointerProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        if (display != 0 && Sync is not null)
            _ = Sync(display, 0);
        return raised;
    }

    public void Dispose()
    {
        if (SetHandler is not null)
            _ = SetHandler(previous);
    }

    [UnmanagedCallersOnly]
    private static int Note(nint display, nint error)
    {
        raised = true;
        return 0;
    }

    // Only X11 has it; elsewhere the trap catches nothing, as nothing there needs catching.
    private static nint Find(string function) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libX11.so.6", out var library)
        && NativeLibrary.TryGetExport(library, function, out var address) ? address : 0;
}
