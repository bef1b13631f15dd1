/*
 * Draws a fixed scene through the same window and frame loop as the game, to give the frame times
 * that the game's are compared with. The constructor turns the pictures and the text into images
 * once, so that a frame only moves and draws finished images. Both entry points go through Run,
 * which opens the window and plays the first frame before handing over the loop: Launch then
 * reports the moment, and Measure times the frames that follow.
 */
using SDL;
using SkiaSharp;
using Svg.Skia;
using Topten.RichTextKit;

namespace Dave.Bench;

/// <summary>
/// The least that any game in this window would cost: a full background, 120 turning sprites and one paragraph, each
/// rasterised once. It has the game's window and libraries, but no engine, sound or server.
/// </summary>
internal sealed class Floor : IWindowContent
{
    private const int Columns = 10;
    private const int Rows = 12;
    private const float CanvasHeight = 1920;
    private const float SpriteSide = 108;
    private const float DegreesPerSecond = 90;
    private const double WarmSeconds = 1;
    private const double Seconds = 4;

    private const string Words = "Roll the dice, and race your seeds round the board. Whoever brings them all home first wins. "
        + "تاس را بینداز و مهره‌هایت را به خانه برسان.";

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKImage background, sprite, paragraph;
    private float angle;

    private Floor(SKSizeI pixels)
    {
        // Sizes are given for a canvas 1920 high. In a window of 960 pixels the scale is 0.5,
        // which makes a sprite 54 pixels wide and the letters 22 high.
        var scale = pixels.Height / CanvasHeight;
        background = Rasterise("Backgrounds/Meadow", pixels);
        sprite = Rasterise("Icons/Coin", new SKSizeI((int)(SpriteSide * scale), (int)(SpriteSide * scale)));

        var text = new TextBlock { MaxWidth = pixels.Width, Alignment = TextAlignment.Center };
        text.AddText(Words, new Style { FontSize = 44 * scale, TextColor = SKColors.White });
        // The cast cuts off the fraction of the height, and the added pixel keeps the last row of
        // the text from being lost.
        paragraph = Rasterise(new SKSizeI(pixels.Width, (int)text.MeasuredHeight + 1), canvas => text.Paint(canvas));
    }

    public bool IsFinished => false;

    public static void Launch(int height) => Run(height, _ => Figures.Report(Figures.FirstFrame, Figures.Now));

    public static void Measure(int height) => Run(height, loop =>
    {
        // The warm-up is reported under a name of its own, so its slower first frames stay out of
        // the floor's figures.
        FrameMeter.Measure("warming", WarmSeconds, () => loop.Step());
        FrameMeter.Measure("floor", Seconds, () => loop.Step());
    });

    public void Handle(in SDL_Event happened)
    {
    }

    /// <summary>
    /// Turning by elapsed time keeps the speed the same at any frame rate.
    /// </summary>
    public void Update(float seconds) => angle += DegreesPerSecond * seconds;

    public bool Draw(SKCanvas canvas, SKSizeI pixels)
    {
        canvas.DrawImage(background, 0, 0, Smooth);
        for (var i = 0; i < Columns * Rows; i++)
        {
            // The centre of the sprite's cell. Number 13 is in column 3 of row 1, so it lies at
            // 3.5 tenths of the width and 1.5 twelfths of the height.
            var (x, y) = ((i % Columns + 0.5f) * pixels.Width / Columns, (i / Columns + 0.5f) * pixels.Height / Rows);
            // Rotation comes first and then the shift, so each sprite, drawn around the origin,
            // turns about its own centre. SetMatrix replaces the previous sprite's matrix instead
            // of adding to it.
            canvas.SetMatrix(SKMatrix.CreateRotationDegrees(angle + 3 * i).PostConcat(SKMatrix.CreateTranslation(x, y)));
            canvas.DrawImage(sprite, -sprite.Width / 2f, -sprite.Height / 2f, Smooth);
        }

        // Without this the paragraph would be drawn with the last sprite's rotation and position.
        canvas.ResetMatrix();
        canvas.DrawImage(paragraph, 0, pixels.Height / 2, Smooth);
        return true;
    }

    private static void Run(int height, Action<FrameLoop> afterFirstFrame)
    {
        using var window = new GameWindow(new WindowSettings { Height = height });
        window.SetVerticalSync(false);
        var loop = new FrameLoop(window, new Floor(window.PixelSize));
        loop.Step();
        afterFirstFrame(loop);
    }

    private static SKImage Rasterise(string address, SKSizeI size) => Rasterise(size, canvas =>
    {
        using var svg = new SKSvg();
        var picture = svg.FromSvg(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content", "art", $"{address}.svg")))!;
        // Width and height are scaled separately, so the picture fills the size exactly, even if
        // that stretches it.
        canvas.Scale(size.Width / picture.CullRect.Width, size.Height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    });

    private static SKImage Rasterise(SKSizeI size, Action<SKCanvas> paint)
    {
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        paint(surface.Canvas);
        return surface.Snapshot();
    }
}
