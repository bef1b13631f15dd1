using SkiaSharp;

namespace Dave.Client.Tests;

/// <summary>The game in windows that are not the canvas's shape.</summary>
public sealed class WindowJourney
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
        Around(game, "home");
        game.Tap("tabShop");
        Around(game, "shop");
        game.Tap("tabHome");
        game.Tap("homePlay");
        game.EnterOnlineMatch();
        Around(game, "match");
    }

    /// <summary>Shoots the screen in a wide window and in the smallest one, and looks beside the canvas in the first.</summary>
    private static void Around(GameDriver game, string name)
    {
        game.Wait(1);
        game.WindowSize = Wide;
        game.Shot($"window/{name}-wide");
        using (var picture = SKBitmap.Decode(ShotFile(name)))
        {
            var beside = Enumerable.Range(0, picture.Height / 8).Select(step => picture.GetPixel(40, step * 8)).ToList();
            Assert.DoesNotContain(Theme.Surround.ToSkia(), beside);
            Assert.True(beside.Distinct().Count() > 8, $"Beside the canvas of {name} the window is plain.");
        }

        game.WindowSize = Least;
        game.Shot($"window/{name}-least");
        game.WindowSize = (540, 960);
    }

    private static string ShotFile(string name) => Path.Combine(
        GameDriver.RepositoryRoot(), "artifacts", "screens", "window", $"{name}-wide.{MultiLanguage.Pick("en", "fa")}.png");
}
