using Dave.Engine;
using SkiaSharp;

namespace Dave.Desktop;

/// <summary>Gives a window its picture for the title bar and the task bar.</summary>
internal static unsafe class WindowIcon
{
    private const int Side = 128;

    /// <summary>The icon's pixels, which may be painted on any thread.</summary>
    public static SKBitmap Paint(Sprite picture)
    {
        var bitmap = new SKBitmap(Side, Side, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(Side / picture.Size.X, Side / picture.Size.Y);
        picture.Paint(canvas);
        return bitmap;
    }

    /// <summary>Call it on the window's thread.</summary>
    public static void Set(SDL_Window* window, SKBitmap bitmap)
    {
        var icon = SDL_CreateSurfaceFrom(
            Side, Side, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }
}
