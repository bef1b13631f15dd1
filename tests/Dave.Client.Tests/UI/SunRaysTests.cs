using SkiaSharp;

namespace Dave.Client.Tests;

/// <summary>The sun's rays, drawn as triangles, light what the picture of them lit, and no more.</summary>
public sealed class SunRaysTests
{
    private const float Size = 500;
    private const float Apart = 270;

    /// <summary>
    /// In steps of a channel: what counts as lit, and how far the two may lie apart away from the rays' sides, where the
    /// picture's smoothing and the fringe differ.
    /// </summary>
    private const int Lit = 6, Alike = 4;

    [Theory]
    [InlineData(0)]
    [InlineData(11)]
    [InlineData(-100)]
    public void They_light_as_the_picture_of_them_does_turned_any_way(float degrees)
    {
        using var game = new GameDriver(
            new DriverOptions { Scene = scene => Arrange(scene, Ui.Picture("Effects/Rays"), new SunRays(), degrees) });
        game.WindowSize = (1080, 1920);
        game.Step();
        using var picture = Draw(game);

        int lit = 0, largest = 0;
        for (int y = -(int)Size / 2; y < Size / 2; y++)
        {
            for (int x = -(int)Size / 2; x < Size / 2; x++)
            {
                var (drawn, painted) = (PixelAt(picture, Apart + x, y), PixelAt(picture, -Apart + x, y));
                lit += painted.Red > Lit ? 1 : 0;
                if (FromSide(new Vector2(x, y) + new Vector2(0.5f), degrees) > 2)
                    largest = Math.Max(largest, Math.Abs(drawn.Red - painted.Red));
            }
        }

        // The picture lights a good share of its square, and the triangles the same, but for their sides.
        Assert.InRange(lit, 0.3f * Size * Size, 0.45f * Size * Size);
        Assert.InRange(largest, 0, Alike);
    }

    /// <summary>How far a point lies from the nearest side of a ray, in pixels.</summary>
    private static float FromSide(Vector2 point, float degrees)
    {
        const float Period = 30, HalfWidth = 7.5f;
        float angle = (MathF.Atan2(point.Y, point.X) * 180 / MathF.PI) - degrees + 90;
        float fromAxis = Math.Abs(((angle % Period) + Period + (Period / 2)) % Period - (Period / 2));
        return point.Length() * MathF.Abs(MathF.Sin((fromAxis - HalfWidth) * MathF.PI / 180));
    }

    private static void Arrange(Node scene, Graphic painted, Graphic drawn, float degrees)
    {
        scene.Add(new Box(Color.Black).Fill());
        scene.Add(painted.Sized(Size).At(-Apart, 0), drawn.Sized(Size).At(Apart, 0));
        painted.Node.Rotation = drawn.Node.Rotation = degrees;
    }

    private static SKBitmap Draw(GameDriver game)
    {
        var bitmap = new SKBitmap(game.WindowSize.Width, game.WindowSize.Height);
        using var canvas = new SKCanvas(bitmap);
        Game.Current.Draw(canvas, bitmap.Width, bitmap.Height);
        return bitmap;
    }

    private static SKColor PixelAt(SKBitmap picture, float x, float y) =>
        picture.GetPixel((int)(x + picture.Width / 2), (int)(y + picture.Height / 2));
}
