using SkiaSharp;

namespace Dave.Desktop;

/// <summary>What a <see cref="FrameLoop"/> runs in a window.</summary>
public interface IWindowContent
{
    bool IsFinished { get; }

    void Handle(in SDL_Event happened);

    void Update(float seconds);

    /// <summary>Draws a frame, unless it would be the same as the last.</summary>
    /// <returns>Whether it drew: if not, the window keeps showing the last frame.</returns>
    bool Draw(SKCanvas canvas, SKSizeI pixels);
}
