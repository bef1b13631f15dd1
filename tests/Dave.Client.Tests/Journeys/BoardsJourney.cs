/*
 * Plays offline matches on the five boards and checks their captures, scenery and animations,
 * partly by picture and partly by timing. OnBoard opens a match on the chosen board and hands over
 * a driver that the test must dispose. Time passes through the driver's Wait and Until, and the
 * duration that Until returns is what the range checks measure. FigureOf reaches the skeleton
 * below a component, so that a test can read which animation plays.
 */
namespace Dave.Client.Tests;

public sealed partial class BoardsJourney
{
    [Theory]
    [InlineData(1, Languages.English)]
    [InlineData(2, Languages.Persian)]
    [InlineData(3, Languages.English)]
    [InlineData(4, Languages.Persian)]
    [InlineData(5, Languages.English)]
    public void Four_seats_play_on_each_board_by_day_and_by_night(int boardId, Languages language)
    {
        using var game = OnBoard(boardId, "hhhh", language);
        OfflineMatch.Arrange(43, 42, 10, 59, 25, 46, 62, 63, 33, 53, 3, 19);
        game.Wait(2.8f);
        game.Shot($"boards/board{boardId}");

        // A walk of one square that ends in a capture.
        OfflineMatch.Arrange(18, 42, 10, 59, 25, 46, 62, 63, 33, 53, 3, 19);
        var board = OfflineMatch.Current.Board;
        board.MoveSeed(board.State.CreateMoveData(1, 1, 1)!);
        game.Until("Landing", timeout: 0.5f);
        game.Wait(0.15f);
        game.Shot($"boards/board{boardId}-landing");
        // Together with the wait before, this is 0.4 seconds after the landing appeared, when the
        // capture's three bursts must still be playing.
        game.Wait(0.25f);
        Assert.Equal(3, board.View.Foreground.FindAll<ParticleSystem>().Count(burst => burst.IsPlaying));
        game.Shot($"boards/board{boardId}-capture");
        game.UntilGone("Landing", timeout: 0.5f);

        game.Tap("MatchSettings");
        game.Tap("light");
        game.Tap("zoomIn");
        game.Tap("MatchSettings");
        game.Wait(1);
        game.Shot($"boards/board{boardId}-dark");
    }

    [Fact]
    public void The_frog_first_jumps_after_a_while_then_dives_and_stays_away()
    {
        using var game = OnBoard(1);
        var frog = FigureOf<Frog>(game);
        // Until returns the seconds it waited, so this bounds the delay before the first jump. The
        // later wait for the frog's return is much longer and needs a timeout above its upper
        // bound of 67.1.
        Assert.InRange(game.Until(() => frog.Active), 12, 27.1f);
        game.Wait(1.2f);
        game.Shot("boards/frog");
        game.Until(() => frog.CurrentAnimation() == "jump-3");
        Assert.InRange(game.Until(() => !frog.Active), 1.5f, 1.6f);
        Assert.InRange(game.Until(() => frog.Active, timeout: 70), 47, 67.1f);
    }

    [Fact]
    public void The_bunny_turns_at_the_end_of_its_way_and_comes_home()
    {
        using var game = OnBoard(1);
        var bunny = game.Get<Bunny>().Node;
        var home = bunny.Position;
        // A negative X scale means that the bunny is mirrored, so the sign change marks the turn.
        // The bounds come to 48.2 and 88.7 seconds, which the timeout of 90 just covers.
        Assert.InRange(game.Until(() => bunny.Scale.X < 0, timeout: 90), 4 * 10.8f + 5, 4 * 19.8f + 9.5f);
        game.Until(() => bunny.Scale.X > 0, timeout: 90);
        // The comparison has no tolerance: the bunny must stand exactly at its start by the time
        // it faces forward again.
        Assert.Equal(home, bunny.Position);
    }

    [Fact]
    public void A_tap_stops_the_plane_and_another_starts_it_but_not_meanwhile()
    {
        using var game = OnBoard(2);
        var plane = game.Get<Plane>();
        game.Tap("TapPlane");
        game.Wait(1);
        // This tap comes while the plane is still slowing down and must be ignored: the plane
        // still stops, about four seconds after the first tap.
        game.Tap("TapPlane");
        Assert.InRange(game.Until(() => plane.IsStopped), 2.8f, 3.1f);
        game.Tap("TapPlane");
        Assert.InRange(game.Until(() => plane.IsRunning), 2.9f, 3.1f);
    }

    [Fact]
    public void The_wood_answers_a_tap_and_sends_a_bat_that_is_gone_after_its_flight()
    {
        using var game = OnBoard(4);
        game.Wait(2.5f);
        game.Tap(game.Get<SmallTree>().Node.Find<Button>()!);
        Assert.Matches("attack[23]", FigureOf<SmallTree>(game).CurrentAnimation());

        var creatures = OfflineMatch.Current.Board.View.Creatures;
        game.Until(() => creatures.Find<Bat>() != null);
        game.Wait(1);
        game.Shot("boards/bat");
        // One second of the flight has already gone by in the wait above, so the whole flight
        // lasts about three.
        Assert.InRange(game.Until(() => creatures.Find<Bat>() == null), 1.9f, 2.1f);
    }

    [Fact]
    public void In_candy_land_sparkles_run_the_dice_holder_follows_the_turn_and_the_cake_cheers()
    {
        using var game = OnBoard(5);
        var sparkle = game.Get<PathFollower>().Node.Children[0];
        game.Until(() => sparkle.Active);
        // The operands run from left to right: the first waits for the sparkle to vanish, the
        // second for its return. Their sum is one whole cycle.
        Assert.InRange(game.Until(() => !sparkle.Active) + game.Until(() => sparkle.Active), 2.95f, 3.1f);

        var holder = game.Get<Board5Manager>().Node.GetComponent<Image>()!;
        // Going 3, 1, 3 makes the holder change in both directions, so a sprite that was right by
        // chance at the start can't pass.
        foreach (byte seat in (byte[])[3, 1, 3])
        {
            OfflineMatch.PlayUntil(game, () => OfflineMatch.Current.CurrentTurn == seat);
            game.Until(() => holder.Sprite == Content.Sprite($"Boards/Board5/DiceHolders/Seat{seat}"), timeout: 0.1f);
        }

        var cake = FigureOf<CandyCake>(game);
        OfflineMatch.Arrange(10, 12, 14, 30, 32, 34);
        OfflineMatch.PlayUntil(game, () => cake.CurrentAnimation() == "happy");
        game.Wait(0.3f);
        game.Shot("boards/cake");
        game.Until(() => cake.CurrentAnimation() == "idle", timeout: 2);
    }

    private static Skeleton FigureOf<T>(GameDriver game)
        where T : Component => game.Get<T>().Node.Find<Skeleton>()!;

    /// <summary>
    /// The default fills the first and third seats. The preference counts boards from zero, so
    /// board 5 is stored as 4, and it is set before the match opens.
    /// </summary>
    private static GameDriver OnBoard(int boardId, string seats = "h-h-", Languages language = Languages.English)
    {
        var game = GameDriver.InMenu(language, account => account.Player.BoardShards = 1000);
        Prefs.SetInt(PlayerData.SelectedBoardKey, boardId - 1);
        OfflineMatch.Open(game, seats);
        return game;
    }
}
