/*
 * Scrolls a list of twelve rows and checks where it is placed and how it is drawn. The constructor
 * builds one scene for all tests: a backdrop, the list with a graphic that can turn among its
 * rows, and a fixed label on top. One test moves the list by drag, wheel and timed scroll, and
 * follows its place in pixels. The other draws frame after frame, so that layers are kept, and
 * compares the result with frames drawn whole.
 */
using SkiaSharp;

namespace Dave.Engine.Tests;

public sealed class ScrollLayerTests : EngineTest
{
    private const int Width = 270, Height = 480;

    private readonly ScrollView view;
    private readonly Image spinner;
    private readonly Box backdrop;

    public ScrollLayerTests()
    {
        var picture = new Sprite(new Vector2(100), canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.OrangeRed, IsAntialias = true };
            canvas.DrawCircle(50, 50, 45, paint);
            paint.Color = SKColors.White;
            canvas.DrawRect(40, 5, 20, 40, paint);
        });
        var content = new Node("Rows").Sized(600, 2400);
        for (int row = 0; row < 12; row++)
        {
            // Rows stand 200 apart around the middle of the content, from -1100 to 1100, and so
            // fill its height of 2400.
            float top = -1100 + row * 200;
            content.Add(new Box(Color.Hex(0x3355aa).WithAlpha(0.8f), cornerRadius: 30).Sized(560, 180).At(0, top));
            content.Add(new Image(picture).Sized(120).At(-200, top));
            content.Add(new Label($"Row {row}", new TextStyle(48, Color.White)).At(60, top));
        }

        // Something in the list that changes in every frame, and a label that lies over it.
        spinner = new Image(picture).Sized(150).At(180, -700);
        content.Add(spinner);
        content.Add(new Label("Over", new TextStyle(40, Color.Black)).At(180, -700));
        backdrop = Show(new Box(Color.Hex(0x204020)).Fill());
        // The view lies at a fraction of a pixel, so whole pixels can only be measured as distance
        // from where the list started.
        view = Show(new ScrollView(content).Sized(600, 1300).At(3.3f, 41.7f));
        Show(new Label("Fixed", new TextStyle(60, Color.White)).At(0, -800));
    }

    /// <summary>In a window of 0.25 pixels to the unit, and of 0.375.</summary>
    [Theory]
    [InlineData(Width, Height)]
    [InlineData(405, 720)]
    public void A_list_moves_and_comes_to_rest_on_whole_pixels_while_its_offset_keeps_every_step(int width, int height)
    {
        // A frame is drawn first so that the viewport has this window's scale when the starting
        // place is read.
        Drawn.Kept(width, height).Dispose();
        float Placed() => view.Content.CanvasMatrix.M32 * Game.Current.Viewport.Scale;
        float start = Placed();

        void AssertOnWholePixels()
        {
            float moved = Placed() - start;
            Assert.Equal(MathF.Round(moved), moved, 0.001f);
        }

        // Steps smaller than a pixel add up.
        for (int step = 0; step < 40; step++)
        {
            // A step is 0.7 × 0.25 = 0.175 pixels in the smaller window. The list must stay on
            // whole pixels while the offset still gathers all 40 × 0.7 = 28 units.
            view.OnDrag(new Vector2(0, -0.7f));
            AssertOnWholePixels();
        }

        Assert.Equal(28, view.Offset, 0.01f);
        view.OnDragEnd();
        Run(0.05f);
        AssertOnWholePixels();

        view.OnWheel(-1.3f);
        for (int frame = 0; frame < 30; frame++)
        {
            Run();
            AssertOnWholePixels();
        }

        view.ScrollTo(333.3f, 0.3f);
        // Looks at the list in the midst of the timed scroll; the next run takes it past the end.
        // The offset then holds 333.3 exactly, although 333.3 × 0.25 = 83.325 is no whole number
        // of pixels.
        Run(0.13f);
        AssertOnWholePixels();
        Run(0.3f);
        Assert.Equal(333.3f, view.Offset, 0.01f);
        AssertOnWholePixels();
    }

    public static TheoryData<bool> Ways => [false, true];

    /// <summary>With the window still behind the list, and changing all over, as behind the shop, so that it is laid in layers.</summary>
    [Theory]
    [MemberData(nameof(Ways))]
    public void A_scrolling_list_laid_as_its_layer_shows_what_it_shows_drawn_again_and_nearly_what_it_does_a_graphic_at_a_time(bool stirred)
    {
        int laid = 0;
        void Frames(int count)
        {
            for (int frame = 0; frame < count; frame++)
            {
                spinner.Node.Rotation += 7;
                // Takes off a hundredth of what is left, so the backdrop goes on changing without
                // ever fading out: after all 85 frames its alpha is still about 0.43.
                if (stirred)
                    backdrop.Color = backdrop.Color.WithAlpha(backdrop.Color.A * 0.99f);
                Run();
                Drawn.Kept(Width, Height).Dispose();
                // Read straight after the kept frame, before another drawing can change the count.
                laid += Game.Current.ListsLaid;
            }
        }

        Frames(3);
        view.OnWheel(-2.5f);
        // The checks fall 1, 3, 8, 28 and 68 frames after the wheel turned, from the list's first
        // movement to long after it.
        foreach (int frames in new[] { 1, 2, 5, 20, 40 })
        {
            Frames(frames);
            using var kept = Drawn.Kept(Width, Height);
            using var whole = Drawn.Whole(Width, Height);
            Assert.Equal(whole.Bytes, kept.Bytes);

            using var direct = Drawn.Whole(Width, Height, keepsLayers: false);
            // Blending a finished layer rounds differently from blending its graphics one by one,
            // so here a small difference is allowed, while kept and whole frames must match to the
            // byte.
            Assert.InRange(Drawn.LargestDifference(kept, direct), 0, 2);
        }

        // Without this the comparisons could pass with the list never once laid as a layer.
        Assert.True(laid > 0);
        view.OnWheel(4);
        Frames(12);
        // A jump to the far end brings in rows that the list's earlier frames did not show.
        view.JumpTo(view.MaxOffset);
        Frames(2);
        using var end = Drawn.Kept(Width, Height);
        using var endWhole = Drawn.Whole(Width, Height);
        Assert.Equal(endWhole.Bytes, end.Bytes);
    }
}
