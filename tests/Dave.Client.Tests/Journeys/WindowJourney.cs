using SkiaSharp;

namespace Dave.Client.Tests;

/// <summary>The game in windows that are not the canvas's shape.</summary>
public sealed partial class WindowJourney
{
    private static readonly (int Width, int Height) Wide = (1920, 1080);

    private static readonly (int Width, int Height) Least =
        ((int)MathF.Ceiling(Screen.Width * Screen.LeastScale), (int)MathF.Ceiling(Screen.Height * Screen.LeastScale));

    [Theory]
    [InlineData(Languages.English)]
    [InlineData(Languages.Persian)]
    public void Every_scene_fills_a_wide_window_with_its_own_backdrop(Languages language)
    {
        using (var first = new GameDriver(new DriverOptions { Language = language }))
        {
            first.Until("termsTitle");
            Around(first, "login");
        }

        using var game = GameDriver.InMenu(language);
        var home = Around(game, "home");
        DialogManager.Notice("noVoiceChatDescription");
        Around(game, "home-dialog", home);
        game.Tap("Ok");
        game.UntilGone("Popup");
        game.Tap("tabShop");
        Around(game, "shop");
        game.Tap("tabHome");
        game.Tap("homePlay");
        var own = game.EnterOnlineMatch();
        var match = Around(game, "match");
        // On the player's own turn the seat's options fold out of the board's way; on the rival's they shade the board.
        var rival = own.Match.Seats.First(seat => seat != own);
        game.Until(() => own.Match.Turns.Current == rival && BaseGameManager.Instance?.CurrentTurn == rival.Index);
        game.Tap("Seat3");
        Around(game, "match-dialog", match);
    }

    /// <summary>
    /// Shoots the screen in a wide window and in the smallest one, and looks beside the canvas in the first. Under a dialog
    /// the window beside the canvas is as much darker than without it as the canvas's own edge.
    /// </summary>
    /// <param name="withoutDialog">What the first call returned for the same screen.</param>
    /// <returns>How light the window is beside the canvas, and along the canvas's edge.</returns>
    private static (float Beside, float Edge) Around(GameDriver game, string name, (float Beside, float Edge)? withoutDialog = null)
    {
        const int Steps = 120;
        game.Wait(1);
        game.WindowSize = Wide;
        game.Shot($"window/{name}-wide");
        (float Beside, float Edge) lights;
        using (var picture = SKBitmap.Decode(ShotFile(name)))
        {
            var beside = Enumerable.Range(0, Steps).Select(step => picture.GetPixel(40, step * picture.Height / Steps)).ToList();
            Assert.DoesNotContain(Theme.Surround.ToSkia(), beside);
            Assert.True(beside.Distinct().Count() > 8, $"Beside the canvas of {name} the window is plain.");
            int edge = (int)((Wide.Width - Wide.Height * Screen.Width / Screen.Height) / 2) + 6;
            lights = (beside.Average(Lightness), Enumerable.Range(0, Steps).Average(step => Lightness(picture.GetPixel(edge, step * picture.Height / Steps))));
            if (withoutDialog is { } before)
            {
                var (dimmedBeside, dimmedEdge) = (lights.Beside / before.Beside, lights.Edge / before.Edge);
                Assert.True(
                    dimmedEdge < 0.6f && Math.Abs(dimmedBeside - dimmedEdge) < 0.15f,
                    $"Under the dialog of {name} the canvas's edge keeps {dimmedEdge:P0} of its light, the window beside it {dimmedBeside:P0}.");
            }
        }

        game.WindowSize = Least;
        game.Shot($"window/{name}-least");
        game.WindowSize = (540, 960);
        return lights;
    }

    private static float Lightness(SKColor pixel) => (pixel.Red + pixel.Green + pixel.Blue) / (3 * 255f);

    private static string ShotFile(string name) => Path.Combine(
        GameDriver.RepositoryRoot(), "artifacts", "screens", "window", $"{name}-wide.{MultiLanguage.Pick("en", "fa")}.png");
}
