using SkiaSharp;

namespace Dave.Engine.Tests;

public sealed class KeptFrameTests : EngineTest
{
    private const int Width = 270, Height = 480;

    private readonly Image photo, inside;
    private readonly Box ground, shape;
    private readonly Label words;
    private readonly Node window;

    public KeptFrameTests()
    {
        var picture = new Sprite(new Vector2(100), canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.OrangeRed, IsAntialias = true };
            canvas.DrawCircle(50, 50, 45, paint);
        });
        photo = new Image(picture).At(-200, -500);
        inside = new Image(picture).Sized(300).At(60, 40);
        shape = new Box(Color.Hex(0x3355aa).WithAlpha(0.7f), cornerRadius: 40).Sized(420, 160).At(0, 500);
        words = new Label("Roll the dice", new TextStyle(60, Color.White)).At(0, 200);
        window = new Node("Window").Sized(500, 400).At(150, -100).With(new Mask(cornerRadius: 60)).Add(inside);
        ground = Show(new Box(Color.Hex(0x204020)).Fill());
        Show(photo);
        Show(window);
        Show(shape);
        Show(words);
    }

    public static TheoryData<string> Changes => [.. ChangeBy.Keys];

    private static Dictionary<string, Action<KeptFrameTests>> ChangeBy => new()
    {
        ["a slow move"] = test => test.photo.Node.Position += new Vector2(0.3f, 0.2f),
        ["a jump"] = test => test.photo.Node.Position += new Vector2(-150, 420),
        ["a turn"] = test => test.photo.Node.Rotation += 17,
        ["a fade"] = test => test.shape.Node.Alpha = 0.4f,
        ["a tint"] = test => test.words.Node.Tint = Color.Hex(0xffcc00),
        ["a new text"] = test => test.words.Text = "Race your seeds",
        ["a corner"] = test => test.shape.CornerRadius = 10,
        ["hidden"] = test => test.window.Active = false,
        ["destroyed"] = test => test.photo.Node.Destroy(),
        ["brought to the front"] = test => test.photo.Node.BringToFront(),
        ["inside a moving mask"] = test => test.window.Position += new Vector2(33, 21),
        ["moving inside a mask"] = test => test.inside.Node.Position += new Vector2(-7.5f, 3),
        ["partly filled"] = test => (test.inside.FillFrom, test.inside.FillAmount) = (FillFrom.Radial, 0.3f),
        ["under a rounded corner"] = test => test.photo.Node.Position = new Vector2(-190, 440),
        ["across a mask's corner"] = test => test.photo.Node.Position = new Vector2(-90, -290),
        ["added"] = test => Show(new Box(Color.White.WithAlpha(0.5f), 12).Sized(90).At(-100, 100)),
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_frame_drawn_again_where_it_changed_shows_exactly_what_one_drawn_whole_shows(string change)
    {
        Drawn.Kept(Width, Height).Dispose();
        Run();
        ChangeBy[change](this);
        Run();
        using var kept = Drawn.Kept(Width, Height);
        using var whole = Drawn.Whole(Width, Height);

        Assert.Equal(whole.Bytes, kept.Bytes);
    }

    /// <summary>
    /// A window that keeps its picture between frames has the changes drawn on it, in place of a kept frame copied onto it:
    /// after frames laid in layers, and after one drawn on another canvas, which it missed.
    /// </summary>
    [Theory]
    [MemberData(nameof(Changes))]
    public void A_canvas_that_keeps_its_picture_shows_exactly_what_a_frame_drawn_whole_shows(string change)
    {
        using var picture = new SKBitmap(Width, Height);
        picture.Erase(SKColors.Magenta);
        using var canvas = new SKCanvas(picture);
        void Show() => Game.Current.DrawIfChanged(canvas, Width, Height, keepsPicture: true);
        void AssertShowsWhole()
        {
            using var whole = Drawn.Whole(Width, Height);
            Assert.Equal(whole.Bytes, picture.Bytes);
        }

        Show();
        for (int frame = 0; frame < 12; frame++)
        {
            ground.Color = ground.Color.WithAlpha(ground.Color.A * 0.98f);
            Run();
            Show();
        }

        Run();
        Show();
        ChangeBy[change](this);
        Run();
        Show();
        AssertShowsWhole();

        words.Node.Position += new Vector2(5, 0);
        Run();
        Drawn.Kept(Width, Height).Dispose();
        Run();
        Show();
        AssertShowsWhole();
    }

    /// <summary>
    /// A window that keeps its picture has a frame laid in layers laid again only within its changes, and where a graphic
    /// is laid otherwise than it was: a picture that jumps leaves no trail, and a badge across a veil's edge that moves and
    /// comes to rest, and so is drawn over the layer above the veil and then kept in it, shows as a frame laid whole does.
    /// </summary>
    [Fact]
    public void A_frame_laid_within_its_changes_shows_exactly_what_one_laid_whole_shows()
    {
        var veil = Show(new Box(Color.Hex(0x102040).WithAlpha(0.6f)).Sized(1080, 1300).At(0, 300));
        var badge = Show(new Box(Color.White.WithAlpha(0.45f), 12).Sized(400, 300).At(-250, 100));
        Show(new Box(Color.Hex(0xffcc00).WithAlpha(0.55f), 20).Sized(200, 90).At(300, 800));
        Show(new Box(Color.Hex(0x33cc66).WithAlpha(0.65f)).Sized(120).At(-380, 820));
        shape.Node.BringToFront();
        words.Node.BringToFront();
        using var picture = new SKBitmap(Width, Height);
        picture.Erase(SKColors.Magenta);
        using var canvas = new SKCanvas(picture);
        void Stir()
        {
            veil.Color = veil.Color.WithAlpha(veil.Color.A * 0.98f);
            Run();
            Game.Current.DrawIfChanged(canvas, Width, Height, keepsPicture: true);
        }

        for (int frame = 0; frame < 36; frame++)
        {
            if (frame < 20)
                photo.Node.Position = frame % 2 == 0 ? new Vector2(250, -800) : new Vector2(400, -600);
            if (frame is >= 10 and < 14)
                badge.Node.Position += new Vector2(23.3f, -11.7f);
            Stir();
            using var whole = Drawn.Whole(Width, Height);
            Assert.Equal(whole.Bytes, picture.Bytes);
        }

        Assert.Equal(2, Game.Current.LayersShown);

        // Only what changed is laid again: a pixel far from it keeps whatever the window showed there.
        picture.SetPixel(2, 2, SKColors.Magenta);
        Stir();
        Assert.Equal(SKColors.Magenta, picture.GetPixel(2, 2));
    }

    public static TheoryData<string, bool> ChangesAllOver
    {
        get
        {
            var cases = new TheoryData<string, bool>();
            foreach (var change in ChangeBy.Keys)
                cases.Add(change, false);
            foreach (var change in ChangeBy.Keys)
                cases.Add(change, true);
            return cases;
        }
    }

    /// <summary>
    /// Behind the rest or in the midst of it, a graphic over all of the window changes in each frame, so that what stands
    /// still is kept in layers.
    /// </summary>
    [Theory]
    [MemberData(nameof(ChangesAllOver))]
    public void A_frame_laid_in_kept_layers_shows_exactly_what_one_with_its_layers_drawn_again_shows(string change, bool inTheMidst)
    {
        Box[] veils = [.. new uint[] { 0xffffff, 0x102040, 0x601010 }.Select(colour => new Box(Color.Hex(colour).WithAlpha(0.3f)).Fill())];
        foreach (var veil in veils)
            Show(veil);
        var stirred = inTheMidst ? veils[1] : ground;
        void Stir(int frames)
        {
            for (int frame = 0; frame < frames; frame++)
            {
                stirred.Color = stirred.Color.WithAlpha(stirred.Color.A * 0.98f);
                Run();
                Drawn.Kept(Width, Height).Dispose();
            }
        }

        Stir(12);
        ChangeBy[change](this);
        foreach (int frames in new[] { 1, 12 })
        {
            Stir(frames);
            using var kept = Drawn.Kept(Width, Height);

            // Just after the change, what it split may not be worth a layer; once it has settled, it is.
            Assert.True(frames == 1 || Game.Current.LayersShown > 0);
            using var whole = Drawn.Whole(Width, Height);
            Assert.Equal(whole.Bytes, kept.Bytes);

            // Blending a layer, rather than each graphic in it, over what lies beneath rounds apart by a step at most.
            using var direct = Drawn.Whole(Width, Height, keepsLayers: false);
            Assert.InRange(Drawn.LargestDifference(direct, kept), 0, 2);
        }
    }

    /// <summary>
    /// A mask that moves in each frame, as one in a scrolling list does, around only what moves: the still graphics beside
    /// it in the same run are kept in a layer all the same.
    /// </summary>
    [Fact]
    public void What_stands_still_beside_a_moving_mask_is_kept_in_a_layer()
    {
        var veil = Show(new Box(Color.Hex(0x102040).WithAlpha(0.3f)).Fill());
        foreach (var node in new[] { photo.Node, shape.Node, words.Node, window })
            node.BringToFront();
        for (int frame = 0; frame < 16; frame++)
        {
            veil.Color = veil.Color.WithAlpha(veil.Color.A * 0.98f);
            window.Position += new Vector2(3, 2);
            Run();
            Drawn.Kept(Width, Height).Dispose();
        }

        Assert.Equal(1, Game.Current.LayersShown);
        using var kept = Drawn.Kept(Width, Height);
        using var whole = Drawn.Whole(Width, Height);
        Assert.Equal(whole.Bytes, kept.Bytes);
    }

    /// <summary>
    /// A picture that moves beneath a still one, under a veil that changes in each frame, is drawn again where it lies over
    /// the one layer that keeps all the rest.
    /// </summary>
    [Fact]
    public void A_frame_laid_in_layers_shows_what_moves_beneath_still_graphics_as_a_frame_drawn_whole_shows()
    {
        Show(new Image(photo.Sprite).Sized(240).At(-150, -450));
        var veil = Show(new Box(Color.Hex(0x102040).WithAlpha(0.3f)).Fill());
        for (int frame = 0; frame < 14; frame++)
        {
            photo.Node.Position += new Vector2(0.7f, 0.4f);
            veil.Color = veil.Color.WithAlpha(veil.Color.A * 0.98f);
            Run();
            using var kept = Drawn.Kept(Width, Height);
            if (frame < 12)
                continue;

            Assert.Equal(1, Game.Current.LayersShown);
            using var whole = Drawn.Whole(Width, Height);
            Assert.Equal(whole.Bytes, kept.Bytes);
            using var direct = Drawn.Whole(Width, Height, keepsLayers: false);
            Assert.InRange(Drawn.LargestDifference(direct, kept), 0, 2);
        }
    }

    [Fact]
    public void A_frame_that_would_show_nothing_new_is_not_drawn_until_the_window_asks()
    {
        using var picture = new SKBitmap(Width, Height);
        using var canvas = new SKCanvas(picture);
        bool Draws() => Game.Current.DrawIfChanged(canvas, Width, Height);

        // A picture that has just appeared is drawn smoothly, and on whole pixels once it stands still.
        Assert.True(Draws());
        Run();
        Assert.True(Draws());
        Run(1);
        Assert.False(Draws());

        words.Node.Position += Vector2.UnitX;
        Assert.True(Draws());
        Assert.False(Draws());

        Game.Current.Repaint();
        Assert.True(Draws());
        Assert.False(Draws());
        Assert.True(Game.Current.DrawIfChanged(canvas, Width + 2, Height));
    }
}
