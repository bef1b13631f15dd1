using SkiaSharp;

namespace Dave.Desktop;

/// <summary>Draws on the processor and copies each frame to the window, for machines without OpenGL.</summary>
internal sealed unsafe class RasterRenderer : IRenderer
{
    private readonly SDL_Window* window;
    private SKSurface? surface;
    private SKSizeI size;

    public RasterRenderer(SDL_Window* window)
    {
        this.window = window;

        // X11 takes pixels directly; left alone, SDL would pass them through the very OpenGL that we are avoiding.
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    }

    public string Name => "raster";

    public bool KeepsPicture => true;

    public void SetVerticalSync(bool wanted) => SDL_SetWindowSurfaceVSync(window, wanted ? 1 : 0);

    public SKCanvas BeginFrame(SKSizeI pixels)
    {
        if (surface is null || size != pixels)
        {
            surface?.Dispose();
            surface = SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Bgra8888, SKAlphaType.Premul));
            size = pixels;
        }

        return surface.Canvas;
    }

    public void Present()
    {
        var target = SDL_GetWindowSurface(window);
        if (target is null)
            throw new StartException($"Cannot draw into the window: {SDL_GetError()}");

        using var frame = surface!.PeekPixels();
        SDL_ConvertPixels(
            Math.Min(frame.Width, target->w), Math.Min(frame.Height, target->h),
            SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, frame.GetPixels(), frame.RowBytes,
            target->format, target->pixels, target->pitch);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose() => surface?.Dispose();
}
