using SkiaSharp;

namespace Dave.Engine.Tests;

public sealed class TiledImageTests : EngineTest
{
    /// <summary>A quarter of a pixel to the unit, so that a tile of 400 units is 100 pixels.</summary>
    private const int Width = 270, Height = 480, TilePixels = 100;

    private readonly Image pattern;
    private readonly Box veil;
    private readonly Node[] page;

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
        pattern.Steps = true;
        var panel = Show(new Box(Color.Hex(0x3355aa).WithAlpha(0.8f), cornerRadius: 30).Sized(300, 200).At(-150, 300));
        var title = Show(new Label("Shop", new TextStyle(60, Color.White)).At(0, -700));
        veil = Show(new Box(Color.Hex(0x601010).WithAlpha(0.3f)).Fill());
        page = [panel.Node, title.Node, veil.Node];
    }

    /// <summary>
    /// Under a page at rest, and under one that changes all over in each frame, as the shop's does while it scrolls: the
    /// sky and its pattern are kept in a layer of their own, drawn again only as the pattern steps, and at rest in the kept
    /// frame. A pattern that steps in most frames is drawn in each, over what lies beneath it.
    /// </summary>
    [Theory]
    [InlineData(false, 0.05f)]
    [InlineData(true, 0.05f)]
    [InlineData(false, 0.5f)]
    [InlineData(true, 0.5f)]
    public void A_stepping_pattern_is_kept_with_what_lies_beneath_it_and_shows_as_drawn_again(bool stirred, float tilesPerSecond)
    {
        var drift = new Vector2(1, -0.7f) * tilesPerSecond * FrameSeconds;
        bool slow = tilesPerSecond * TilePixels * FrameSeconds < 0.25f;
        int backdropKept = 0, laidAtAll = 0;
        for (int frame = 0; frame < 120; frame++)
        {
            pattern.TileOffset += drift;
            if (stirred)
                veil.Color = veil.Color.WithAlpha(frame % 2 == 0 ? 0.3f : 0.31f);
            Run();
            using var kept = Drawn.Kept(Width, Height);

            // The backdrop's layer and the page's, which the veil is drawn over.
            backdropKept += Game.Current.LayersShown == 2 ? 1 : 0;
            laidAtAll += Game.Current.LayersShown > 0 ? 1 : 0;
            if (frame % 5 != 0)
                continue;

            using var whole = Drawn.Whole(Width, Height);
            Assert.Equal(whole.Bytes, kept.Bytes);
            using var direct = Drawn.Whole(Width, Height, keepsLayers: false);
            Assert.InRange(Drawn.LargestDifference(direct, kept), 0, 2);
        }

        Assert.InRange(backdropKept, slow && stirred ? 100 : 0, slow && stirred ? 120 : 0);

        // At rest, a slow step is drawn whole in the kept frame, which the frames after it then draw again only in part.
        Assert.InRange(laidAtAll, stirred || !slow ? 100 : 0, stirred || !slow ? 120 : 0);
    }

    /// <summary>
    /// As behind the menu's pages, drifting by a few hundredths of a tile a second: between its steps by a whole pixel the
    /// frame does not change and is not drawn, and each step shows the same tiles, a whole pixel further.
    /// </summary>
    [Fact]
    public void A_drifting_pattern_stands_still_between_its_steps_by_a_whole_pixel()
    {
        foreach (var node in page)
            node.Active = false;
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
