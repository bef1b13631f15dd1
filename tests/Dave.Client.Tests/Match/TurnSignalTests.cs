/*
 * Plays matches in a driven client and reads the countdowns, the disc and the error reports while
 * they run. The online tests seat a rival through StartDuel; the refusal test uses
 * StartDuelUnseated instead, because it tampers with the game data. The disc test plays on the
 * device through OfflineMatch and needs no rival. Handlers on static actions sample a value at the
 * moment of an event, and the assertions read that sample after the wait.
 */
namespace Dave.Client.Tests;

/// <summary>The countdowns, the disc behind the dice and the answers that a match cannot be joined with.</summary>
public sealed class TurnSignalTests : OnlineTest
{
    [Fact]
    public void A_move_ends_only_the_countdowns_that_have_run()
    {
        using var game = InMenu();
        using var rival = StartDuel(game, (own, _) => own.Rig(6));
        int ends = 0;
        int? endsAtMove = null;
        TurnTimer.OnTimerEnd += () => ends++;
        // Each roll starts the count again, so what remains at the move is only what ended between
        // the roll and the move.
        GameActions.TosRequestDataAction += (_, _, _) => ends = 0;
        // The first move fixes the figure, and later moves leave it alone.
        GameActions.SeedMoveAction += _ => endsAtMove ??= ends;

        game.PlayOnlineTurn();
        game.Until(() => endsAtMove != null);

        // The rival's seat has not had a turn yet.
        Assert.Equal(1, endsAtMove);
    }

    [Fact]
    public void The_seat_countdowns_and_the_hud_bar_pause_apart()
    {
        using var game = InMenu();
        using var rival = StartDuel(game);
        game.Until(() => Match.CurrentGameState == GameState.WaitTos);
        var seatBar = Match.LocalSeat!.Node.Find<TurnTimer>()!.Node.Find<ProgressBar>()!;
        var hudBar = game.Get<GlobalHudTimer>().Node.Find<SlicedImageFillSetter>()!;

        GlobalHudTimer.PauseTimer();
        var (seat, hud) = (seatBar.Value, hudBar.Fill);
        game.Wait(1);
        Assert.True(seatBar.Value < seat);
        Assert.Equal(hud, hudBar.Fill);

        TurnTimer.PauseTimer();
        GlobalHudTimer.UnPauseTimer();
        // Read afresh, as this bar fell during the first wait. The other stood still, so its old
        // reading still serves.
        seat = seatBar.Value;
        game.Wait(1);
        Assert.Equal(seat, seatBar.Value);
        Assert.True(hudBar.Fill < hud);
    }

    [Theory]
    [InlineData(nameof(OperationCode.NoCoin))]
    [InlineData(nameof(OperationCode.Duplicate))]
    public void Game_data_refused_for_another_reason_is_reported_and_asks_nothing(string code)
    {
        using var game = InMenu();
        game.ExpectError("GetGameDataError");
        game.Network.InterceptMessage = message =>
        {
            // The server's own reply gets the error code and travels on, while other messages pass
            // unchanged.
            if (message is ExtensionResponse(CMD.GetGameData, var reply))
                reply.PutString("errorCode", code);
            return message;
        };
        using var rival = StartDuelUnseated(game);
        game.Until(() => game.Network.Requests(CMD.ClientCatchLog).Any(report => report.GetString("detail") == code));

        // Gives a dialog or a further report a second to appear before both are ruled out.
        game.Wait(1);
        Assert.False(DialogManager.Instance.IsAnyDialogOpen());
        Assert.Equal("GetGameDataError", game.Network.Requests(CMD.ClientCatchLog)[^1].GetString("message"));

        // The way out stays open, and the next login brings the stakes that the match took.
        game.Press(Key.Escape);
        game.Tap("Yes");
        game.UntilScene(SceneNames.Menu);
        game.RestartToMenu();
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(3, true)]
    public void On_the_device_the_disc_marks_every_turn_and_outlasts_the_roll_after_the_first_match(int games, bool stays)
    {
        using var game = GameDriver.InMenu(arrange: account => (account.Player.Games2, account.Player.Games4) = (games, 0));
        OfflineMatch.Open(game, "h-h-");
        var disc = game.Get<DiceIndicator>();
        bool? shownAfterRoll = null;
        OfflineMatch.PlayUntil(game, () => OfflineMatch.Current is { CurrentTurn: 3, CurrentGameState: GameState.WaitTos });
        Assert.True(disc.Active);

        // Subscribed only once turn 3 waits, so earlier rolls do not count. A first reading of
        // false is kept too, since ??= writes only over null.
        GameActions.TosRequestDataAction += (_, _, _) => shownAfterRoll ??= disc.Active;
        OfflineMatch.PlayUntil(game, () => shownAfterRoll != null);
        Assert.Equal(stays, shownAfterRoll);
    }

    /// <summary>Meets the rival, with the game data left to the interception.</summary>
    private static ProtocolClient StartDuelUnseated(GameDriver game)
    {
        var rival = Rival(game);
        game.Tap("homePlay");
        game.Until(() => MatchMake.IsShowing);
        // Searches only once the player's own search is showing. The caller disposes the rival.
        rival.Search();
        game.UntilScene(SceneNames.Game, timeout: 60);
        return rival;
    }
}
