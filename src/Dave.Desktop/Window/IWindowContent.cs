using SkiaSharp;

namespace Dave.Desktop;

/// <summary>What a <see cref="FrameLoop"/> runs in a window.</summary>
public interface IWindowContent
{
    bool IsFinished { get; }

    void Handle(in SDL_Event happened);

    void Update(float seconds);

    void Draw(SKCanvas canvas, SKSizeI pixels);
}
