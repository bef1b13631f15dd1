using SkiaSharp;

namespace Dave.Engine.Tests;

public sealed class TiledImageTests : EngineTest
{
    /// <summary>A quarter of a pixel to the unit, so that a tile of 400 units is 100 pixels.</summary>
    private const int Width = 270, Height = 480, TilePixels = 100;

    private readonly Image pattern;

    public TiledImageTests()
    {
        var tile = new Sprite(new Vector2(400), canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.Gold, IsAntialias = true };
            canvas.DrawCircle(120, 150, 90, paint);
            paint.Color = SKColors.SkyBlue;
            canvas.DrawRect(250, 40, 110, 300, paint);
        });
        Show(new Box(Color.Hex(0x102040)).Fill());
        pattern = Show(new Image(tile) { Fit = ImageFit.Tiled }.Fill().Faded(0.5f));
    }

    /// <summary>
    /// As behind the menu's pages, drifting by a few hundredths of a tile a second: between its steps by a whole pixel the
    /// frame does not change and is not drawn, and each step shows the same tiles, a whole pixel further.
    /// </summary>
    [Fact]
    public void A_drifting_pattern_stands_still_between_its_steps_by_a_whole_pixel()
    {
        var drift = new Vector2(0.03f, -0.02f) * FrameSeconds;
        using var picture = new SKBitmap(Width, Height);
        using var canvas = new SKCanvas(picture);
        Run();
        Game.Current.DrawIfChanged(canvas, Width, Height);
        Run(1);
        Game.Current.DrawIfChanged(canvas, Width, Height);
        using var start = picture.Copy();

        int drawn = 0, frames = 200;
        for (int frame = 0; frame < frames; frame++)
        {
            pattern.TileOffset += drift;
            Run();
            drawn += Game.Current.DrawIfChanged(canvas, Width, Height) ? 1 : 0;
        }

        // 12 pixels across and 8 up, some of the steps in the same frame.
        var stepped = pattern.TileOffset * TilePixels;
        Assert.Equal((12, -8), ((int)MathF.Round(stepped.X), (int)MathF.Round(stepped.Y)));
        Assert.InRange(drawn, 12, 20);

        // Tiles shifted by 0.12 move to the left.
        for (int y = 20; y < Height - 20; y += 7)
        {
            for (int x = 20; x < Width - 20; x += 7)
                Assert.Equal(start.GetPixel(x, y), picture.GetPixel(x - 12, y + 8));
        }
    }
}
