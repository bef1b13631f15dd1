using Dave.Server;

namespace Dave.Client.Tests;

/// <summary>
/// Every frame is drawn as the window draws it: again only where it changed, or with what stands still in layers, in a kept
/// frame or on a canvas that keeps its picture, where a frame laid in layers is laid again only within its changes. Each
/// screen, still and in motion, must show exactly what a frame drawn whole, with its layers drawn again, shows, and both
/// are saved as NAME.LANGUAGE.png and NAME.LANGUAGE.whole.png. How far the layers round it from a frame drawn a graphic
/// at a time is written to kept/layers.LANGUAGE.txt.
/// </summary>
public sealed class KeptFrameJourney
{
    private const float MidWay = 0.15f;

    // Blending a layer, rather than each graphic in it, rounds a channel apart by a step or two.
    private const int MostRounding = 2;

    [Theory]
    [InlineData(Languages.English, false)]
    [InlineData(Languages.Persian, false)]
    [InlineData(Languages.Persian, true)]
    public void The_menu_pages_and_dialogs_show_the_same_drawn_in_parts(Languages language, bool keepsPicture)
    {
        using var game = Open(language, keepsPicture);
        game.Wait(1);
        game.Shot("kept/home");

        foreach (var page in Enum.GetValues<MenuPages>())
        {
            game.Tap($"{page}Tab");
            Shots(game, $"kept/{page}");
        }

        game.Tap("ShopTab");
        game.Scroll("ShopScroll", 6);
        Shots(game, "kept/shop-scrolled");

        game.Tap("HomeTab");
        game.Tap("Settings");
        Shots(game, "kept/settings");
        game.Press(Key.Escape);
        Shots(game, "kept/settings-closed");
        CheckLayers(game, "menu");
    }

    [Theory]
    [InlineData(Languages.English, false)]
    [InlineData(Languages.Persian, false)]
    [InlineData(Languages.English, true)]
    public void A_match_and_Plinko_show_the_same_drawn_in_parts(Languages language, bool keepsPicture)
    {
        using var game = Open(language, keepsPicture, account => (account.Player.Level, account.Player.Stars) = (2, 3));
        game.Tap("homePlinko");
        game.UntilScene(SceneNames.Plinko);
        Shots(game, "kept/plinko");
        game.Until(() => PlinkoManager.CanPlay);
        game.Tap("Drop");
        Shots(game, "kept/plinko-drop");
        game.Tap("Exit");
        game.UntilScene(SceneNames.Menu);

        OfflineMatch.Open(game, "h-b-");
        Shots(game, "kept/match");
        OfflineMatch.PlayUntil(game, () => OfflineMatch.Current.CurrentTurn == 3);
        Shots(game, "kept/match-turn-3");
        game.ChecksHoldings = false;
        CheckLayers(game, "match");
    }

    private static void CheckLayers(GameDriver game, string journey)
    {
        var lines = game.LayersApart.Select(shot =>
            $"{Path.GetFileName(shot.File)}: largest {shot.Largest}, {shot.Share * 100:0.00} % of the pixels");
        var file = Path.Combine(GameDriver.RepositoryRoot(), "artifacts", "screens", "kept", $"layers.{journey}.{MultiLanguage.Pick("en", "fa")}.txt");
        File.WriteAllLines(file, lines);
        Assert.All(game.LayersApart, shot => Assert.InRange(shot.Largest, 0, MostRounding));
    }

    /// <param name="keepsPicture">
    /// Whether each frame is drawn on a canvas that keeps its picture, as the window is where OpenGL runs on the processor.
    /// </param>
    private static GameDriver Open(Languages language, bool keepsPicture, Action<Account>? arrange = null)
    {
        var game = GameDriver.InMenu(language, arrange);
        (game.DrawsEveryFrame, game.SavesBothWays, game.KeepsPictureEveryFrame) = (true, true, keepsPicture);
        return game;
    }

    // In the midst of a change, and once it has settled.
    private static void Shots(GameDriver game, string name)
    {
        game.Wait(MidWay);
        game.Shot($"{name}-moving");
        game.Wait(1);
        game.Shot(name);
    }
}
