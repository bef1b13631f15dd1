using SkiaSharp;

namespace Dave.Engine.Tests;

public sealed class DrawingTests : EngineTest
{
    [Fact]
    public void What_an_opaque_picture_hides_is_skipped_until_it_can_show_again()
    {
        var behind = new Counter();
        var page = new Image(new Sprite(Screen.Size, canvas => canvas.Clear(SKColors.Blue))) { Fit = ImageFit.Stretch }.Fill();
        var holder = new Node().Fill().Add(page);
        Game.Current.Root.Add(behind, holder);

        Action<bool>[] reveals =
        [
            on => holder.Alpha = on ? 0.9f : 1,
            on => holder.Position = new Vector2(on ? 5 : 0, 0),
            on => holder.Rotation = on ? 10 : 0,
            on => holder.Active = !on,
        ];
        foreach (var reveal in reveals)
        {
            reveal(false);
            Draw().Dispose();
            behind.Draws = 0;
            Draw().Dispose();
            Assert.Equal(0, behind.Draws);

            reveal(true);
            Draw().Dispose();
            Assert.Equal(1, behind.Draws);
            reveal(false);
        }
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(1, 0.7f)]
    [InlineData(-1, 0.7f)]
    [InlineData(1.3f, 0.7f)]
    public void A_sliced_picture_keeps_its_border_and_has_no_seam(float scale, float shift)
    {
        var frame = new Sprite(new Vector2(48), canvas =>
        {
            using var middle = new SKPaint { Color = SKColors.Blue };
            canvas.Clear(SKColors.Red);
            canvas.DrawRect(20, 20, 8, 8, middle);
        });
        var image = new Image(frame.Sliced(20)) { Fit = ImageFit.Sliced }.Sized(400).At(shift, shift);
        image.Node.Scale = new Vector2(scale);
        Game.Current.Root.Add(image);

        using var picture = Draw();
        var row = Enumerable.Range(0, picture.Width).Select(x => picture.GetPixel(x, picture.Height / 2)).ToList();
        Assert.Equal(2 * 20 * Math.Abs(scale), row.Count(color => color.Red > 128), tolerance: 3);
        Assert.Equal(360 * Math.Abs(scale), row.Count(color => color.Blue > 128), tolerance: 3);
    }

    [Fact]
    public void A_window_of_another_shape_shows_the_frontmost_backdrop_beside_the_canvas()
    {
        Game.Current.Surround = Color.Black;
        var meadow = Solid(SKColors.Lime).With(new WindowBackdrop { Shade = Color.Black.WithAlpha(0.5f) });
        var night = Solid(SKColors.Blue).With(new WindowBackdrop()).Hidden();
        Game.Current.Root.Add(meadow, night);

        Assert.Equal((0, 127, 0), Beside(Draw(800, 400)));
        Assert.Equal((0, 127, 0), Beside(Draw(100, 900)));
        night.Active = true;
        Assert.Equal((0, 0, 178), Beside(Draw(800, 400)));
        night.Active = false;
        meadow.Active = false;
        Assert.Equal((0, 0, 0), Beside(Draw(800, 400)));
    }

    [Fact]
    public void A_shade_that_fills_the_window_dims_it_beside_the_canvas_too_as_a_kept_frame_does()
    {
        Game.Current.Surround = Color.White;
        var meadow = Solid(SKColors.Lime).With(new WindowBackdrop { Shade = Color.Black.WithAlpha(0) });
        var shade = new Box(Color.Black.WithAlpha(0.5f)) { FillsWindow = true }.Fill();
        var patch = new Box(Color.Black.WithAlpha(0.5f)) { FillsWindow = true }.Sized(100);
        Game.Current.Root.Add(meadow, shade, patch);

        Assert.Equal((0, 127, 0), Beside(Draw(800, 400)));
        meadow.Active = false;
        Assert.Equal((127, 127, 127), Beside(Draw(800, 400)));

        // One that does not cover the canvas stays where it is.
        shade.Node.Active = false;
        Assert.Equal((255, 255, 255), Beside(Draw(800, 400)));

        meadow.Active = shade.Node.Active = true;
        Draw(800, 400).Dispose();
        shade.Node.Alpha = 0.4f;
        using var kept = Draw(800, 400);
        Game.Current.KeepsFrames = false;
        using var whole = Draw(800, 400);
        Assert.Equal(whole.Bytes, kept.Bytes);
    }

    /// <summary>
    /// Beside the canvas the window shows what lies behind the screen on it: the frontmost picture marked as a backdrop that
    /// covers the canvas, whenever it appeared, dimmed only by the shades in front of it.
    /// </summary>
    [Theory]
    [InlineData("a small picture marked as a backdrop, shown last", 0, 178, 0)]
    [InlineData("a page with its own backdrop, over a shade", 0, 0, 178)]
    [InlineData("a page that appears behind a dialog with its own backdrop", 0, 0, 178)]
    [InlineData("a dialog's shade over a page", 0, 89, 0)]
    public void Beside_the_canvas_the_window_shows_what_lies_behind_the_screen(string screen, int red, int green, int blue)
    {
        Game.Current.Surround = Color.Black;
        var meadow = Solid(SKColors.Lime).With(new WindowBackdrop());
        var dialog = new Node().Fill().Add(new Box(Color.Black.WithAlpha(0.5f)) { FillsWindow = true }.Fill()).Hidden();
        Game.Current.Root.Add(meadow, dialog);
        Draw(800, 400).Dispose();
        switch (screen)
        {
            case "a small picture marked as a backdrop, shown last":
                dialog.Children[0].Active = false;
                dialog.Add(new Image(new Sprite(new Vector2(100), canvas => canvas.Clear(SKColors.Red))).Sized(100)
                    .With(new WindowBackdrop()));
                break;
            case "a page with its own backdrop, over a shade":
                dialog.Add(Solid(SKColors.Blue).With(new WindowBackdrop()));
                break;
            case "a page that appears behind a dialog with its own backdrop":
                dialog.Add(Solid(SKColors.Blue).With(new WindowBackdrop()));
                meadow.Active = false;
                dialog.Active = true;
                Draw(800, 400).Dispose();
                meadow.Active = true;
                break;
        }

        dialog.Active = true;
        Assert.Equal((red, green, blue), Beside(Draw(800, 400)));
        Game.Current.KeepsFrames = false;
        Assert.Equal((red, green, blue), Beside(Draw(800, 400)));
    }

    private static Node Solid(SKColor color) =>
        new Image(new Sprite(Screen.Size, canvas => canvas.Clear(color))) { Fit = ImageFit.Stretch }.Fill().Node;

    private static (int, int, int) Beside(SKBitmap picture)
    {
        using (picture)
        {
            var pixel = picture.GetPixel(2, 2);
            return (pixel.Red, pixel.Green, pixel.Blue);
        }
    }

    private sealed class Counter : Graphic
    {
        public int Draws { get; set; }

        public override void Draw(DrawContext context) => Draws++;
    }
}
