using SkiaSharp;

namespace Dave.Engine.Tests;

public sealed class RasterCacheTests : EngineTest
{
    [Fact]
    public async Task A_raster_painted_ahead_is_the_one_painted_when_asked_for_and_is_kept_if_it_is_not()
    {
        using var rasters = new RasterCache();
        rasters.BeginFrame(0.5f, graphicsCard: null);
        var meadow = Content.Sprite("Backgrounds/Meadow");
        var cloud = Content.Sprite("Backgrounds/Cloud");
        var pixels = rasters.SizeFor(meadow, 0.5f);

        rasters.PaintAhead(meadow, pixels);
        rasters.PaintAhead(cloud, rasters.SizeFor(cloud, 0.5f));
        var drawn = rasters.Get(meadow, 0.5f);
        using var again = new Raster(meadow, pixels);
        Assert.Equal(Pixels(again), Pixels(drawn));

        // The cloud was not drawn in its frame: the next takes its raster in rather than paint it again and again.
        await rasters.PaintedAhead.WaitAsync(TimeSpan.FromSeconds(10));
        rasters.BeginFrame(0.5f, graphicsCard: null);
        Assert.Single(cloud.Rasters);
        Assert.Same(cloud.Rasters[0], rasters.Get(cloud, 0.5f));
    }

    [Fact]
    public void A_change_of_scene_lets_go_at_once_of_what_the_last_frame_no_longer_showed()
    {
        var (gone, staying) = (Disc(), Disc());
        var scenery = Show(new Image(gone).At(-200, 0));
        var curtain = Show(new Image(staying).At(200, 0));
        Scenes.Keep(curtain);
        Draw().Dispose();

        // Hidden, as behind the curtain, in the last frame before the change; the curtain is shown but not drawn again.
        scenery.Node.Active = false;
        Run();
        Draw().Dispose();
        Scenes.Register("Next", _ => { });
        Scenes.Load("Next");
        Run();

        Assert.Empty(gone.Rasters);
        Assert.NotEmpty(staying.Rasters);
    }

    [Theory]
    [InlineData(0.5f, 1.2f, 141)]
    [InlineData(0.5f, 3, 200)]
    [InlineData(1, 5, 200)]
    [InlineData(1, 0.6f, 71)]
    public void A_picture_with_a_limit_to_its_pixels_a_unit_is_rasterised_no_finer_at_any_size(
        float canvasScale, float pixelsPerUnit, float side)
    {
        using var rasters = new RasterCache();
        rasters.BeginFrame(canvasScale, graphicsCard: null);
        var picture = Disc();
        picture.MostPixelsPerUnit = 2;

        Assert.Equal(new Vector2(side), rasters.Get(picture, pixelsPerUnit).Size);
    }

    private static Sprite Disc() => new(new Vector2(100), canvas =>
    {
        using var paint = new SKPaint { Color = SKColors.OrangeRed, IsAntialias = true };
        canvas.DrawCircle(50, 50, 45, paint);
    });

    private static byte[] Pixels(Raster raster)
    {
        using var bitmap = SKBitmap.FromImage(raster.Image);
        return bitmap.Bytes;
    }
}
