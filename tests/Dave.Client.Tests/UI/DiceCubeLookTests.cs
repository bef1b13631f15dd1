using SkiaSharp;

namespace Dave.Client.Tests;

/// <summary>A die at rest is drawn from a picture of itself, which shows what the die drawn from its parts shows.</summary>
public sealed class DiceCubeLookTests
{
    private const float Size = 400;
    private const float Apart = 270;

    // Light, so that the shadow shows.
    private static readonly Color Ground = Color.Hex(0xf4e6c8);

    [Theory]
    [InlineData(0, false)]
    [InlineData(3, false)]
    [InlineData(-40, true)]
    public void A_die_at_rest_looks_as_one_drawn_from_its_parts(float degrees, bool hasShadow)
    {
        using var game = new GameDriver(new DriverOptions
        {
            Scene = scene =>
            {
                var (resting, turning) = (new DiceCube(1, value: 5), new DiceCube(1, value: 5));

                // A hair off its rest, a die is drawn from its parts.
                turning.Orientation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.0001f) * turning.Orientation;
                scene.Add(new Box(Ground).Fill());
                foreach (var (die, x) in new[] { (resting, -Apart), (turning, Apart) })
                {
                    die.HasShadow = hasShadow;
                    scene.Add(die.Sized(Size).At(x, 0));
                    die.Node.Rotation = degrees;
                }
            },
        });
        game.WindowSize = (1080, 1920);
        game.Step();
        using var picture = new SKBitmap(game.WindowSize.Width, game.WindowSize.Height);
        using (var canvas = new SKCanvas(picture))
            Game.Current.Draw(canvas, picture.Width, picture.Height);

        var ground = Ground.ToSkia();
        int drawn = 0, apart = 0;
        for (int y = -(int)Size / 2; y < Size / 2; y++)
        {
            for (int x = -(int)Size / 2; x < Size / 2; x++)
            {
                var (one, other) = (PixelAt(picture, -Apart + x, y), PixelAt(picture, Apart + x, y));
                drawn += Distance(other, ground) > 8 ? 1 : 0;
                apart += Distance(one, other) > 8 ? 1 : 0;
            }
        }

        // The die fills a good share of its square; the two lie apart only along edges, which each smooths its own way.
        Assert.InRange(drawn, 0.3f * Size * Size, 0.9f * Size * Size);
        Assert.InRange(apart, 0, 0.06f * drawn);
    }

    private static int Distance(SKColor one, SKColor other) =>
        Math.Max(Math.Abs(one.Red - other.Red), Math.Max(Math.Abs(one.Green - other.Green), Math.Abs(one.Blue - other.Blue)));

    private static SKColor PixelAt(SKBitmap picture, float x, float y) =>
        picture.GetPixel((int)(x + picture.Width / 2), (int)(y + picture.Height / 2));
}
