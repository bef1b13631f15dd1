using SDL;
using SkiaSharp;

namespace Dave.Desktop.Tests;

/// <summary>
/// The screenshots that the journeys compare are drawn on a raster surface; the window draws with OpenGL. Smoothed paths
/// and clips to them (a ring's radial fill, a die's outline) must come out of the window as they do out of the raster.
/// </summary>
public sealed class OpenGlShapesTests
{
    private const int Size = 240;

    // Where the two smooth the same edge, blending on the card rounds it a few steps apart.
    private const int MostSteps = 32;

    [WindowFact]
    public void Paths_and_clips_to_them_are_smoothed_in_the_window_as_on_a_raster()
    {
        using var window = new GameWindow(new WindowSettings { Height = 480 });
        Assert.Equal("OpenGL", window.RendererName);
        var content = new Comparison();
        window.Show(content);

        Assert.NotNull(content.Steps);
        Assert.InRange(content.Steps.Value, 0, MostSteps);
    }

    private static void Draw(SKCanvas canvas)
    {
        canvas.Clear(SKColors.White);
        using var ring = new SKPathBuilder();
        ring.MoveTo(Size / 2, Size / 2);
        ring.ArcTo(SKRect.Create(20, 20, 200, 200), 90, 250, false);
        using var sector = ring.Detach();
        using var red = new SKPaint { Color = SKColors.Red };
        canvas.Save();
        canvas.ClipPath(sector, antialias: true);
        canvas.DrawRect(SKRect.Create(0, 0, Size, Size), red);
        canvas.Restore();

        using var outline = new SKPathBuilder();
        outline.MoveTo(30, 200);
        outline.CubicTo(60, 100, 180, 250, 210, 40);
        outline.LineTo(220, 220);
        outline.Close();
        using var shape = outline.Detach();
        using var green = new SKPaint { Color = new SKColor(0, 160, 0, 128) };
        canvas.Save();
        canvas.ClipPath(shape, antialias: true);
        canvas.DrawRect(SKRect.Create(0, 100, Size, 140), green);
        canvas.Restore();
        using var ink = new SKPaint { Color = new SKColor(20, 40, 200, 200), IsAntialias = true, IsStroke = true, StrokeWidth = 3.3f };
        canvas.DrawPath(shape, ink);
    }

    /// <summary>Draws the shapes on the window's card and on the processor, and finds how far apart they lie.</summary>
    private sealed class Comparison : IWindowContent
    {
        public int? Steps { get; private set; }

        public bool IsFinished => Steps is not null;

        public void Handle(in SDL_Event happened)
        {
        }

        public void Update(float seconds)
        {
        }

        public bool Draw(SKCanvas canvas, SKSizeI pixels)
        {
            var info = new SKImageInfo(Size, Size, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var onCard = SKSurface.Create((GRContext)canvas.Context!, budgeted: false, info);
            using var onProcessor = SKSurface.Create(info);
            OpenGlShapesTests.Draw(onCard.Canvas);
            OpenGlShapesTests.Draw(onProcessor.Canvas);
            Steps = Channels(onCard, info).Zip(Channels(onProcessor, info), (a, b) => Math.Abs(a - b)).Max();
            return false;
        }

        private static byte[] Channels(SKSurface surface, SKImageInfo info)
        {
            using var bitmap = new SKBitmap(info);
            Assert.True(surface.ReadPixels(info, bitmap.GetPixels(), info.RowBytes, 0, 0));
            return bitmap.Bytes;
        }
    }
}
