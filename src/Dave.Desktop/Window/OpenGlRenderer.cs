using System.Runtime.InteropServices;
using Dave.Engine;
using SkiaSharp;

namespace Dave.Desktop;

/// <summary>Draws straight into the window's OpenGL framebuffer.</summary>
internal sealed unsafe class OpenGlRenderer : IRenderer
{
    private const int ColorBits = 8;
    private const int StencilBits = 8;
    private const uint GlRenderer = 0x1F01, GlReadFramebuffer = 0x8CA8, GlRgba = 0x1908, GlUnsignedByte = 0x1401;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly GRGlInterface functions;
    private readonly GRContext skia;
    private bool? keepsPicture;
    private GRBackendRenderTarget? target;
    private SKSurface? surface;
    private Task? warming;
    private volatile bool contextWanted;
    private bool? verticalSync;

    private OpenGlRenderer(SDL_Window* window, SDL_GLContextState* context, GRGlInterface functions, GRContext skia)
    {
        this.window = window;
        this.context = context;
        this.functions = functions;
        this.skia = skia;
    }

    public string Name => "OpenGL";

    /// <summary>Whether the window keeps its picture between swaps; not known until the first frame has been shown.</summary>
    public bool KeepsPicture => keepsPicture == true;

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

        bool onProcessor = RunsOnProcessor();
        bool mayKeep = onProcessor && MayKeepPicture();
        var functions = GRGlInterface.Create(FindFunction);

        // Skia smooths a path, or a clip to one, by drawing it into a multisampled atlas and resolving that into a texture.
        // Where OpenGL runs on the processor, each resolve makes the thread wait until the driver's workers have shaded all
        // that came before it, twice or so in a frame of a match. Without stencil buffers Skia draws such paths as masks
        // made on the processor instead, smoothed as a raster surface smooths them, and the frame is shaded at the swap.
        var options = new GRContextOptions { AvoidStencilBuffers = onProcessor };
        if (functions is not null && GRContext.CreateGl(functions, options) is { } skia)
            return new OpenGlRenderer(window, context, functions, skia) { keepsPicture = mayKeep ? null : false };

        functions?.Dispose();
        SDL_GL_DestroyContext(context);
        return null;
    }

    public void SetVerticalSync(bool wanted)
    {
        if (warming is null)
            SDL_GL_SetSwapInterval(wanted ? 1 : 0);
        else
            verticalSync = wanted;
    }

    /// <summary>
    /// Has another thread draw the kinds of things that frames draw, while this one goes on with what needs no drawing. The
    /// context is that thread's until the first frame asks for it back; the warm-up then stops after the kind at hand.
    /// </summary>
    public void WarmUp(SKSizeI pixels)
    {
        SDL_GL_MakeCurrent(window, null);
        warming = Task.Factory.StartNew(() =>
        {
            SDL_GL_MakeCurrent(window, context);
            try
            {
                ShaderWarmUp.Draw(skia, Surface(pixels), () => contextWanted);
            }
            finally
            {
                SDL_GL_MakeCurrent(window, null);
            }
        }, TaskCreationOptions.LongRunning);
    }

    public SKCanvas BeginFrame(SKSizeI pixels)
    {
        FinishWarmUp();
        return Surface(pixels).Canvas;
    }

    private void FinishWarmUp()
    {
        if (warming is null)
            return;

        contextWanted = true;
        try
        {
            warming.GetAwaiter().GetResult();
        }
        catch (Exception error)
        {
            // The frames compile what the warm-up did not.
            Log.Error(error);
        }

        warming = null;
        SDL_GL_MakeCurrent(window, context);
        if (verticalSync is { } wanted)
            SDL_GL_SetSwapInterval(wanted ? 1 : 0);
    }

    private SKSurface Surface(SKSizeI pixels)
    {
        if (surface is null || target?.Size != pixels)
        {
            ReleaseSurface();
            var framebuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            target = new GRBackendRenderTarget(pixels.Width, pixels.Height, sampleCount: 0, StencilBits, framebuffer);
            surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888)
                ?? throw new StartException("OpenGL cannot draw into the window. Try --window:raster.");
        }

        return surface;
    }

    public void Present()
    {
        skia.Flush();
        if (keepsPicture is not null)
        {
            SDL_GL_SwapWindow(window);
            return;
        }

        // The first frame's corner, read before and after its swap: a driver that swaps between buffers shows another's.
        uint before = CornerPixel();
        SDL_GL_SwapWindow(window);
        keepsPicture = CornerPixel() == before;
        skia.ResetContext();
    }

    public void Dispose()
    {
        FinishWarmUp();
        ReleaseSurface();

        // Images that outlive the window must not call into OpenGL when they are collected.
        skia.AbandonContext(releaseResources: true);
        skia.Dispose();
        functions.Dispose();
        SDL_GL_DestroyContext(context);
    }

    /// <summary>
    /// Whether the back buffer may still hold, after a swap, what was drawn in it. OpenGL leaves that undefined, and a driver
    /// that swaps between buffers does not; Mesa's software rasterisers on X11 copy the back buffer into the window and keep
    /// it. Only those are trusted, and only once the first frame's swap has been seen to keep it.
    /// </summary>
    private static bool MayKeepPicture() =>
        SDL_GetCurrentVideoDriver() == "x11" && FindFunction("glReadPixels") != 0 && FindFunction("glBindFramebuffer") != 0;

    /// <summary>Whether OpenGL is one of Mesa's software rasterisers.</summary>
    private static bool RunsOnProcessor()
    {
        var name = (delegate* unmanaged<uint, byte*>)FindFunction("glGetString");
        var renderer = name is null ? "" : Marshal.PtrToStringUTF8((nint)name(GlRenderer)) ?? "";
        return renderer.StartsWith("llvmpipe", StringComparison.Ordinal) || renderer.StartsWith("softpipe", StringComparison.Ordinal);
    }

    private static uint CornerPixel()
    {
        var bind = (delegate* unmanaged<uint, uint, void>)FindFunction("glBindFramebuffer");
        var read = (delegate* unmanaged<int, int, int, int, uint, uint, void*, void>)FindFunction("glReadPixels");
        bind(GlReadFramebuffer, 0);
        uint pixel = 0;
        read(0, 0, 1, 1, GlRgba, GlUnsignedByte, &pixel);
        return pixel;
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
