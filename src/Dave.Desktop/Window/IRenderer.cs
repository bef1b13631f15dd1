using SkiaSharp;

namespace Dave.Desktop;

/// <summary>A way to get Skia's drawing into a window.</summary>
internal interface IRenderer : IDisposable
{
    string Name { get; }

    /// <summary>Whether <see cref="Present"/> waits for the monitor, where the system can.</summary>
    void SetVerticalSync(bool wanted);

    /// <summary>Whether the canvas still holds, when a frame begins, what the last one drew on it.</summary>
    bool KeepsPicture { get; }

    SKCanvas BeginFrame(SKSizeI pixels);

    void Present();
}
