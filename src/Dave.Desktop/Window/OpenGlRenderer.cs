using System.Runtime.InteropServices;
using SkiaSharp;

namespace Dave.Desktop;

/// <summary>Draws straight into the window's OpenGL framebuffer.</summary>
internal sealed unsafe class OpenGlRenderer : IRenderer
{
    private const int ColorBits = 8;
    private const int StencilBits = 8;
    private const uint GlRenderer = 0x1F01, GlRgba = 0x1908, GlUnsignedByte = 0x1401, GlColorBufferBit = 0x4000;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly GRGlInterface functions;
    private readonly GRContext skia;
    private GRBackendRenderTarget? target;
    private SKSurface? surface;

    private OpenGlRenderer(SDL_Window* window, SDL_GLContextState* context, GRGlInterface functions, GRContext skia)
    {
        this.window = window;
        this.context = context;
        this.functions = functions;
        this.skia = skia;
    }

    public string Name => "OpenGL";

    public bool KeepsPicture { get; private init; }

    /// <summary>Asks for the framebuffer that Skia needs. Call it before the window is created.</summary>
    public static void RequestFramebuffer()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, ColorBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, ColorBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, ColorBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    /// <returns>Null where OpenGL is missing or too old for Skia.</returns>
    public static OpenGlRenderer? TryCreate(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
            return null;

        bool keepsPicture = KeepsPictureBetweenSwaps(window);
        var functions = GRGlInterface.Create(FindFunction);
        if (functions is not null && GRContext.CreateGl(functions) is { } skia)
            return new OpenGlRenderer(window, context, functions, skia) { KeepsPicture = keepsPicture };

        functions?.Dispose();
        SDL_GL_DestroyContext(context);
        return null;
    }

    public void SetVerticalSync(bool wanted) => SDL_GL_SetSwapInterval(wanted ? 1 : 0);

    public SKCanvas BeginFrame(SKSizeI pixels)
    {
        if (surface is null || target?.Size != pixels)
        {
            ReleaseSurface();
            var framebuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            target = new GRBackendRenderTarget(pixels.Width, pixels.Height, sampleCount: 0, StencilBits, framebuffer);
            surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888)
                ?? throw new StartException("OpenGL cannot draw into the window. Try --window:raster.");
        }

        return surface.Canvas;
    }

    public void Present()
    {
        skia.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        ReleaseSurface();

        // Images that outlive the window must not call into OpenGL when they are collected.
        skia.AbandonContext(releaseResources: true);
        skia.Dispose();
        functions.Dispose();
        SDL_GL_DestroyContext(context);
    }

    /// <summary>
    /// Whether the back buffer still holds, after a swap, what was drawn in it. OpenGL leaves that undefined, and a driver
    /// that swaps between buffers does not; Mesa's software rasterisers on X11 copy the back buffer into the window and keep
    /// it. Only those are trusted, and only once the window, not yet shown, has kept two colours across three swaps.
    /// </summary>
    private static bool KeepsPictureBetweenSwaps(SDL_Window* window)
    {
        var name = (delegate* unmanaged<uint, byte*>)FindFunction("glGetString");
        var clearColour = (delegate* unmanaged<float, float, float, float, void>)FindFunction("glClearColor");
        var clear = (delegate* unmanaged<uint, void>)FindFunction("glClear");
        var read = (delegate* unmanaged<int, int, int, int, uint, uint, void*, void>)FindFunction("glReadPixels");
        if (SDL_GetCurrentVideoDriver() != "x11" || name is null || clearColour is null || clear is null || read is null)
            return false;

        var renderer = Marshal.PtrToStringUTF8((nint)name(GlRenderer)) ?? "";
        if (!renderer.StartsWith("llvmpipe", StringComparison.Ordinal) && !renderer.StartsWith("softpipe", StringComparison.Ordinal))
            return false;

        byte Swapped()
        {
            SDL_GL_SwapWindow(window);
            uint pixel = 0;
            read(0, 0, 1, 1, GlRgba, GlUnsignedByte, &pixel);
            return (byte)pixel;
        }

        byte Cleared(byte red)
        {
            clearColour(red / 255f, 0, 0, 1);
            clear(GlColorBufferBit);
            return Swapped();
        }

        return Cleared(40) == 40 && Cleared(80) == 80 && Swapped() == 80;
    }

    // GLX returns an address for any name at all, and Skia would crash by calling the EGL functions that it seems to have.
    private static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    private void ReleaseSurface()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
