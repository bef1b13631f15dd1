using Dave.Engine;
using SkiaSharp;

namespace Dave.Desktop;

/// <summary>Gives a window its picture for the title bar and the task bar.</summary>
internal static unsafe class WindowIcon
{
    private const int Side = 128;

    public static void Set(SDL_Window* window, Sprite picture)
    {
        using var bitmap = new SKBitmap(Side, Side, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(Side / picture.Size.X, Side / picture.Size.Y);
        picture.Paint(canvas);

        var icon = SDL_CreateSurfaceFrom(
            Side, Side, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }
}
