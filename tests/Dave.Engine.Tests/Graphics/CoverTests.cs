using SkiaSharp;

namespace Dave.Engine.Tests;

public sealed class CoverTests : EngineTest
{
    private const int Width = 270, Height = 480;

    /// <summary>A board's backdrop is contained in a rectangle larger than the canvas, of its own shape.</summary>
    public static TheoryData<string, ImageFit, float, float, bool> Pictures => new()
    {
        { "stretched over the canvas", ImageFit.Stretch, 1080, 1920, true },
        { "stretched over part of it", ImageFit.Stretch, 1080, 1200, false },
        { "contained beyond it, of its shape", ImageFit.Contain, 1320, 2340, true },
        { "contained in a wider rectangle", ImageFit.Contain, 2000, 2340, true },
        { "contained, narrower than the canvas", ImageFit.Contain, 1000, 2340, false },
    };

    [Theory]
    [MemberData(nameof(Pictures))]
    public void An_opaque_picture_hides_all_behind_it_only_where_it_shows_over_all_of_the_canvas(
        string picture, ImageFit fit, float width, float height, bool hides)
    {
        var backdrop = Show(new Image(Opaque(1320, 2340)) { Fit = fit }.Sized(width, height));
        using var first = Drawn.Kept(Width, Height);

        Assert.True(hides == Cover.HidesAll(backdrop), picture);
    }

    /// <summary>
    /// Beneath a backdrop that hides the whole canvas the window is not cleared, in a frame drawn where it changed, in one
    /// laid in layers and where the lowest layer is mended: the backdrop replaces every pixel.
    /// </summary>
    [Fact]
    public void A_window_that_keeps_its_picture_beneath_an_opaque_backdrop_shows_what_a_frame_drawn_whole_shows()
    {
        Show(new Image(Opaque(1320, 2340)) { Fit = ImageFit.Contain }.Sized(1320, 2340));
        var creature = Show(new Image(Round()).Sized(120).At(-200, -400));
        Show(new Box(Color.Hex(0x3355aa).WithAlpha(0.8f), 30).Sized(300).At(-200, -400));
        var seed = Show(new Image(Round()).Sized(90).At(250, 600));
        var veil = Show(new Box(Color.Hex(0x102040).WithAlpha(0.3f)).Fill());

        using var picture = new SKBitmap(Width, Height);
        picture.Erase(SKColors.Magenta);
        using var canvas = new SKCanvas(picture);
        for (int frame = 0; frame < 30; frame++)
        {
            // First only the seed moves; then the creature beneath the panel and the veil over all, as a match while it plays.
            seed.Node.Position += new Vector2(-1.3f, 0.7f);
            if (frame >= 12)
            {
                creature.Node.Position += new Vector2(0.6f, 0.3f);
                veil.Color = veil.Color.WithAlpha(veil.Color.A * 0.98f);
            }

            Run();
            Game.Current.DrawIfChanged(canvas, Width, Height, keepsPicture: true);
            using var whole = Drawn.Whole(Width, Height);
            Assert.Equal(whole.Bytes, picture.Bytes);
        }

        Assert.Equal(1, Game.Current.LayersShown);
    }

    private static Sprite Opaque(float width, float height) => new(new Vector2(width, height), canvas =>
    {
        using var paint = new SKPaint { Color = SKColors.SeaGreen };
        canvas.DrawPaint(paint);
        paint.Color = SKColors.Gold;
        canvas.DrawRect(width / 4, height / 4, width / 2, height / 2, paint);
    });

    private static Sprite Round() => new(new Vector2(100), canvas =>
    {
        using var paint = new SKPaint { Color = SKColors.OrangeRed, IsAntialias = true };
        canvas.DrawCircle(50, 50, 45, paint);
    });
}
