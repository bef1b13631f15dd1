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

    private static byte[] Pixels(Raster raster)
    {
        using var bitmap = SKBitmap.FromImage(raster.Image);
        return bitmap.Bytes;
    }
}
