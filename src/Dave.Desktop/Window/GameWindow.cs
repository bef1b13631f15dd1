using System.Numerics;
using Dave.Engine;
using SkiaSharp;

namespace Dave.Desktop;

/// <summary>The program's one window: portrait, resizable, and drawn by Skia in the screen's real pixels.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "Dave";
    private const float WidthPerHeight = 9f / 16;
    private const float ShareOfScreenHeight = 0.9f;
    private const int HeightOnUnknownScreen = 960;

    private readonly SDL_Window* handle;
    private readonly IRenderer renderer;

    /// <exception cref="StartException">There is no display, or it refuses a window.</exception>
    public GameWindow(WindowSettings settings)
    {
        StartVideo();
        var height = Math.Max(MinimumSize.Height, settings.Height > 0 ? settings.Height : HeightThatFits());
        if (!settings.Raster && TryOpenWithOpenGl(height, out handle) is { } openGl)
        {
            renderer = openGl;
        }
        else
        {
            handle = Create(height, 0);
            if (handle is null)
                throw new StartException($"Cannot open a window: {SDL_GetError()}");
            renderer = new RasterRenderer(handle);
        }

        SDL_SetWindowMinimumSize(handle, MinimumSize.Width, MinimumSize.Height);
        SDL_ShowWindow(handle);
    }

    /// <summary>Each side alone keeps the canvas at a scale at which its texts read, however long the other side is.</summary>
    public static SKSizeI MinimumSize { get; } =
        new((int)MathF.Ceiling(Screen.Width * Screen.LeastScale), (int)MathF.Ceiling(Screen.Height * Screen.LeastScale));

    public string RendererName => renderer.Name;

    /// <summary>Whether the canvas that a frame is drawn on still holds the last frame, so that only what changed need be drawn.</summary>
    public bool KeepsPicture => renderer.KeepsPicture;

    public bool IsMinimised => SDL_GetWindowFlags(handle).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    public SKSizeI PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(handle, &width, &height);
            return new SKSizeI(Math.Max(1, width), Math.Max(1, height));
        }
    }

    /// <summary>Whether typing arrives as text. The system shows its input method or on-screen keyboard meanwhile.</summary>
    public bool TakesText
    {
        get => SDL_TextInputActive(handle);
        set
        {
            if (value != TakesText)
                _ = value ? SDL_StartTextInput(handle) : SDL_StopTextInput(handle);
        }
    }

    /// <summary>Converts an event's position, which on a dense screen is in larger units than pixels.</summary>
    public Vector2 ToPixels(float x, float y) => new Vector2(x, y) * SDL_GetWindowPixelDensity(handle);

    /// <summary>Paints the icon in the background, and has the game give it to the window once it is painted.</summary>
    public void SetIcon(Sprite picture, Game game) => Task.Run(() => WindowIcon.Paint(picture)).ContinueWith(
        painted => game.Post(() =>
        {
            if (!painted.IsCompletedSuccessfully)
            {
                Log.Error(painted.Exception!.InnerException!);
                return;
            }

            using var bitmap = painted.Result;
            WindowIcon.Set(handle, bitmap);
        }),
        TaskScheduler.Default);

    /// <summary>Without a window manager nothing else keeps to the minimum size, so a smaller window is grown back.</summary>
    public void KeepMinimumSize()
    {
        int width, height;
        if (SDL_GetWindowSize(handle, &width, &height) && (width < MinimumSize.Width || height < MinimumSize.Height))
            SDL_SetWindowSize(handle, Math.Max(width, MinimumSize.Width), Math.Max(height, MinimumSize.Height));
    }

    public void SetVerticalSync(bool wanted) => renderer.SetVerticalSync(wanted);

    /// <summary>Has the driver compile the shaders of the kinds of drawing that frames use, beside what the caller does next.</summary>
    public void WarmUp() => (renderer as OpenGlRenderer)?.WarmUp(PixelSize);

    /// <summary>Has <paramref name="content"/> draw one frame, and shows it if it drew.</summary>
    public void Show(IWindowContent content)
    {
        var pixels = PixelSize;
        var canvas = renderer.BeginFrame(pixels);
        bool drew;
        using (new SKAutoCanvasRestore(canvas))
            drew = content.Draw(canvas, pixels);
        if (drew)
            renderer.Present();
    }

    public void Dispose()
    {
        renderer.Dispose();
        SDL_DestroyWindow(handle);
        SDL_Quit();
    }

    /// <summary>
    /// Says why the game cannot start in a box of the system's own, for a player who started it from a menu and sees no
    /// terminal. Without a display it shows nothing.
    /// </summary>
    public static void ShowStartFailure(string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, Wrapped(message), null);

    /// <summary>In lines of a few words, as the system's box may not wrap them, and a long path stays whole.</summary>
    private static string Wrapped(string text, int width = 60)
    {
        var lines = new List<string>();
        foreach (var word in text.Split(' '))
        {
            if (lines.Count > 0 && lines[^1].Length + 1 + word.Length <= width)
                lines[^1] += " " + word;
            else
                lines.Add(word);
        }

        return string.Join('\n', lines);
    }

    private static void StartVideo()
    {
        SDL_SetAppMetadata(Title, (string?)null, (string?)null);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        // Left to choose, SDL ends with drivers that show nothing, and without a display the game would run unseen.
        var hasWayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is not null;
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, hasWayland ? "wayland,x11" : "x11");

        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartException($"There is no display to open a window on ({SDL_GetError()}).");
    }

    private static int HeightThatFits()
    {
        SDL_Rect screen;
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &screen)
            ? (int)Math.Min(screen.h * ShareOfScreenHeight, screen.w / WidthPerHeight)
            : HeightOnUnknownScreen;
    }

    private static int WidthFor(int height) => (int)MathF.Round(height * WidthPerHeight);

    private static OpenGlRenderer? TryOpenWithOpenGl(int height, out SDL_Window* window)
    {
        using var errors = new XErrorTrap();
        OpenGlRenderer.RequestFramebuffer();
        window = Create(height, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window is null)
            return null;

        var openGl = OpenGlRenderer.TryCreate(window);
        if (errors.HasCaught(window))
        {
            openGl?.Dispose();
            openGl = null;
        }

        if (openGl is null)
            SDL_DestroyWindow(window);
        return openGl;
    }

    // Hidden at first, so that a window whose OpenGL fails is never seen.
    private static SDL_Window* Create(int height, SDL_WindowFlags flags) => SDL_CreateWindow(
        Title, WidthFor(height), height,
        flags | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
              | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
}
