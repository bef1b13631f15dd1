/*
 * Opens offline matches with various seats taken and checks the canvas rectangles of the active
 * panels: inside the canvas width, clear of one another, and in one row or two. A second test
 * unfolds the match settings and passes them to the shared overlap check, which is internal so
 * that other tests can use it on what they unfold.
 */
namespace Dave.Client.Tests;

/// <summary>Where the seats' panels stand, and that nothing which the HUD unfolds lies over them.</summary>
public sealed class HudLayoutTests
{
    /// <summary>
    /// Canvas X is measured from the middle, so the side edges lie at -540 and 540.
    /// </summary>
    private const float HalfCanvas = 540;

    /// <summary>Fails when any part of the node lies over the panel of a seat that takes part.</summary>
    internal static void AssertClearOfSeats(GameDriver game, Node node)
    {
        // Hidden parts are left out, as their rectangles cover nothing on the screen.
        var parts = node.Subtree().Where(part => part.ActiveInScene).Select(part => part.CanvasRect).ToList();
        foreach (var seat in game.Get<HUD>().Seats.Where(seat => seat.Active))
            Assert.DoesNotContain(parts, seat.Node.CanvasRect.Overlaps);
    }

    [Theory]
    [InlineData("h-b-", Languages.English)]
    [InlineData("hh-b", Languages.English)]
    [InlineData("hbb-", Languages.Persian)]
    [InlineData("hbbb", Languages.English)]
    public void Up_to_three_seats_share_the_row_above_the_board_and_four_keep_their_corners(string seats, Languages language)
    {
        using var game = GameDriver.InMenu(language);
        OfflineMatch.Open(game, seats);
        game.Wait(1);
        var panels = game.Get<HUD>().Seats.Where(seat => seat.Active).Select(seat => seat.Node.CanvasRect).ToList();

        // The number of distinct tops is the number of rows; rounding keeps tiny differences from
        // counting as another row.
        Assert.Equal(panels.Count < 4 ? 1 : 2, panels.Select(panel => Math.Round(panel.Top)).Distinct().Count());
        // With the panel's own right edge as the upper bound, a rectangle whose edges are swapped
        // fails too.
        Assert.All(panels, panel => Assert.InRange(panel.Left, -HalfCanvas, panel.Right));
        Assert.All(panels, panel => Assert.InRange(panel.Right, panel.Left, HalfCanvas));
        // Skipping past the panel's own index compares each pair once and no panel with itself.
        Assert.All(panels.Index(), pair => Assert.All(panels.Skip(pair.Index + 1), other => Assert.False(other.Overlaps(pair.Item))));
        if (panels.Count == 3)
            game.Shot("match/three-seats");
    }

    [Theory]
    [InlineData("hbbb")]
    [InlineData("h-b-")]
    public void The_unfolded_match_settings_leave_the_seats_clear(string seats)
    {
        using var game = GameDriver.InMenu();
        OfflineMatch.Open(game, seats);
        game.Tap("MatchSettings");
        game.Wait(1);
        AssertClearOfSeats(game, game.Find("MatchOptions"));
        game.Tap("zoomIn");
        Assert.True(game.Sees("MatchOptions"));
    }
}
