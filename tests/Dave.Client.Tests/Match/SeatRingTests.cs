/*
 * Draws the running game into a bitmap and reads the colours back. A ring is matched to a seat by
 * sampling a circle along its band and finding the seat whose hue turns up most; rings that should
 * look alike are compared pixel by pixel. One test lays rings out at known columns in a bare
 * scene, the other looks them up in the HUD of a match. Canvas points are read as pixels one for
 * one, so both tests set the window to 1080 by 1920 before drawing.
 */
using SkiaSharp;

namespace Dave.Client.Tests;

/// <summary>In a match each seat's ring, plain or illustrated, takes the seat's colour; outside one it shows as sold.</summary>
public sealed class SeatRingTests
{
    private const float Size = 240;
    /// <summary>
    /// Columns 0 to 3 fall at -420, -140, 140 and 420, which leaves 40 units between rings of 240.
    /// </summary>
    private const float Left = -420, Step = 280;
    /// <summary>
    /// The radius of the sampled circle as a share of the ring's size: 240 gives about 99 units.
    /// </summary>
    private const float BandShare = 106f / 256;
    /// <summary>
    /// The least chroma, on a scale from 0 to 1, at which a pixel's hue is counted; the hue of
    /// greyish pixels says little.
    /// </summary>
    private const float Bright = 0.25f;
    /// <summary>
    /// In degrees of hue.
    /// </summary>
    private const float Near = 30;
    /// <summary>
    /// One sample for every half degree of the circle.
    /// </summary>
    private const int Samples = 720;

    private static readonly Vector2 Seats = new(0, -300), Plain = new(0, 100);

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void Each_seat_colours_the_ring_and_the_players_own_and_a_greyed_one_show_it_as_it_is(int ring)
    {
        using var game = new GameDriver(new DriverOptions { Scene = scene => Arrange(scene, ring) });
        game.WindowSize = (1080, 1920);
        game.Step();
        using var picture = Draw(game);

        // The plain ring is white, so outside a match it too shows in the first seat's colour.
        foreach (var seat in ring == 0 ? BoardTools.Seats : BoardTools.Seats.Skip(1))
            Assert.Equal(seat, CommonestSeatHue(picture, At(Seats, seat - 1), Size));
        if (ring != 0)
            AssertSame(picture, At(Seats, 0), At(Plain, 0));
        // A greyed seat must equal the sold ring under the same grey tint, with no trace of the
        // seat's colour.
        AssertSame(picture, At(Plain, 1), At(Plain, 2));
    }

    [Theory]
    [InlineData(Languages.English)]
    [InlineData(Languages.Persian)]
    public void The_seats_of_a_match_wear_illustrated_rings_in_their_colours(Languages language)
    {
        using var game = GameDriver.InMenu(language);
        OfflineMatch.Open(game, "hbbb");
        Statics.IsOnlineGame = true;
        int[] rings = [2, 4, 5, 1];
        string[] names = ["Nilou", "بهرام", "Marco", "یاسی"];
        var seats = OfflineMatch.Current.Scene.Hud.Seats;
        foreach (var seat in seats)
        {
            seat.SetData(new SfsObject().PutInt("id", seat.Index).PutString("pName", names[seat.Index - 1]).PutInt("level", 4 * seat.Index)
                .PutByte("life", 3).PutBool("isBot", seat.Index > 1).PutInt("avId", 3 * seat.Index - 1).PutInt("avBoId", rings[seat.Index - 1]));
        }

        game.WindowSize = (1080, 1920);
        game.Wait(1);
        using (var picture = Draw(game))
        {
            // The first seat is the player's own and keeps the ring's own colours, so it has no
            // seat hue to look for.
            foreach (var seat in seats.Skip(1))
            {
                var ring = seat.Node.Find<PlayerAvatar>()!.Node.CanvasRect;
                // Abs keeps the sampling radius positive for a rectangle whose edges run the other
                // way.
                Assert.Equal(seat.Index, CommonestSeatHue(picture, ring.Centre, Math.Abs(ring.Width)));
            }
        }

        game.Shot("match/seat-rings");
    }

    // A row of the four seats; below it the ring as sold, a greyed seat, and the ring as sold greyed.
    private static void Arrange(Node scene, int ring)
    {
        var sold = VelkoSprites.GetAvatarBorderSprite(ring);
        foreach (int index in Enumerable.Range(0, 4))
            scene.Add(Face(index).At(At(Seats, index)));
        scene.Add(
            new Image(sold).Sized(Size).At(At(Plain, 0)),
            Face(3).Do(face => face.SetGlobalTint(0.3f, 0.3f, 0.3f, 1)).At(At(Plain, 1)),
            new Image(sold).Sized(Size).At(At(Plain, 2)).Do(image => image.Node.Tint = new Color(0.3f, 0.3f, 0.3f)));

        PlayerAvatar Face(int index) => new PlayerAvatar(Size, hasBackground: false).Do(face =>
        {
            face.SetData(index, avatarIndex: 0, ring, hasPass: false);
            // With the portrait switched off, the face can be compared with the bare ring image
            // over the whole square.
            face.ToggleAvatar(false);
        });
    }

    private static Vector2 At(Vector2 row, int column) => row + new Vector2(Left + column * Step, 0);

    /// <summary>
    /// The caller owns the bitmap and has to dispose of it.
    /// </summary>
    private static SKBitmap Draw(GameDriver game)
    {
        var bitmap = new SKBitmap(game.WindowSize.Width, game.WindowSize.Height);
        using var canvas = new SKCanvas(bitmap);
        Game.Current.Draw(canvas, bitmap.Width, bitmap.Height);
        return bitmap;
    }

    /// <summary>
    /// The canvas has its origin in the middle and the bitmap at the top left, so half the size is
    /// added: (0, 0) reads pixel (540, 960).
    /// </summary>
    private static SKColor PixelAt(SKBitmap picture, Vector2 canvasPoint) =>
        picture.GetPixel((int)(canvasPoint.X + picture.Width / 2), (int)(canvasPoint.Y + picture.Height / 2));

    /// <summary>The seat whose hue the bright pixels along the middle of the ring's band are most often near.</summary>
    private static byte CommonestSeatHue(SKBitmap picture, Vector2 centre, float size)
    {
        float radius = size * BandShare;
        var hues = Enumerable.Range(0, Samples)
            .Select(step => float.Pi * 2 * step / Samples)
            .Select(angle => PixelAt(picture, centre + radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle))))
            .Where(pixel => Chroma(pixel) >= Bright)
            .Select(Hue)
            .ToList();
        // On a tie MaxBy takes the first seat, so a ring without any bright pixel is reported as
        // the first seat's.
        return BoardTools.Seats.MaxBy(seat => hues.Count(hue => Apart(hue, Hue(Tone.OfSeat(seat).Main.ToSkia())) < Near));
    }

    private static void AssertSame(SKBitmap picture, Vector2 centre, Vector2 other)
    {
        // Offsets run from -120 to 119 both ways, which covers the full 240 by 240 square around
        // each centre.
        int half = (int)(Size / 2);
        var worst = Enumerable.Range(-half, 2 * half).SelectMany(y => Enumerable.Range(-half, 2 * half).Select(x => new Vector2(x, y)))
            .Max(offset => Difference(PixelAt(picture, centre + offset), PixelAt(picture, other + offset)));
        // The worst pixel may differ by up to 3 of 255 in a channel, which leaves room for
        // rounding in the tints.
        Assert.InRange(worst, 0, 3);
    }

    private static int Difference(SKColor a, SKColor b) =>
        new[] { a.Red - b.Red, a.Green - b.Green, a.Blue - b.Blue, a.Alpha - b.Alpha }.Max(Math.Abs);

    /// <summary>
    /// The spread between the strongest and weakest channel: (200, 100, 50) gives 150 / 255, about
    /// 0.59, and any grey gives 0.
    /// </summary>
    private static float Chroma(SKColor pixel) =>
        (Math.Max(pixel.Red, Math.Max(pixel.Green, pixel.Blue)) - Math.Min(pixel.Red, Math.Min(pixel.Green, pixel.Blue))) / 255f;

    private static float Hue(SKColor pixel)
    {
        pixel.ToHsv(out float hue, out _, out _);
        return hue;
    }

    /// <summary>
    /// The shorter way round the hue circle, from 0 to 180: for 350 and 10 the difference is 340,
    /// and 180 - |340 - 180| gives 20.
    /// </summary>
    private static float Apart(float a, float b) => 180 - Math.Abs(Math.Abs(a - b) % 360 - 180);
}
