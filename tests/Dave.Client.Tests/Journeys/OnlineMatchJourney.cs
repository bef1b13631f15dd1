/*
 * Plays ranked matches against a server that runs with the test, so both sides can be arranged and
 * compared. InMenu, Rival and StartDuel, inherited from OnlineTest, set up the player and an
 * opponent. Tests then place seeds, rig rolls and pick the first seat on the server's seats, which
 * has to happen before the turns that depend on them. The client is driven by taps, and its
 * PlayerData, its nodes and the requests it sent are checked against what the server decided.
 */
using Dave.Server;

namespace Dave.Client.Tests;

/// <summary>Ranked matches, from the search to the rewards.</summary>
public sealed class OnlineMatchJourney : OnlineTest
{
    [Theory]
    [InlineData(Languages.English)]
    [InlineData(Languages.Persian)]
    public void Two_people_meet_play_and_the_winner_is_paid(Languages language)
    {
        using var game = InMenu(language);
        using var rival = Rival(game);
        game.Tap("homePlay");
        game.Wait(1.2f);
        game.Shot("online/search");
        rival.Search();
        // Both seats exist only once the rival's search has made the match.
        var (own, other) = (game.Seat!, rival.Seat!);
        // With seeds on 38 and 39, the rigged 2 and 1 take the third from 34 to 37, which wins the
        // match on the second turn.
        own.Place(34, 38, 39);
        own.Rig(2, 1);
        other.Place(0);
        other.Rig(4);
        // The rigged rolls assume that the player begins, so the first seat is not left to chance.
        own.Match.FirstSeat = own;
        game.Until("matchReady");
        game.Wait(0.9f);
        game.Shot("online/found");
        game.UntilScene(SceneNames.Game);
        rival.LoadMatch();
        // Single demands one analytics line for the match, so the entry price of 100 is reported
        // exactly once.
        var spent = File.ReadLines(AnalyticsFile.Location).Single(line => line.Contains("\"OnlineGame\""));
        Assert.Contains("\"amount\":100,", spent);

        game.RollOnline();
        game.Wait(1);
        game.Shot("online/re-roll");
        // The entry price has been taken: 1900 coins are left, and the win later adds 200 to make
        // 2100. Cups go from 97 to 110 in the same way.
        Assert.Equal((1900, 97), (PlayerData.Coin, PlayerData.Cup));
        game.MoveOnline(1);
        Assert.Single(rival.TakePushes(CMD.MoveSeedData));

        UntilTurnOf(game, other);
        rival.PlayIfOnTurn();
        // The rival's seed was placed at 0 and rolls a 4, which shows as square 35 on the shared
        // board. Waiting for it makes sure that the client has drawn the move before the next
        // turn.
        game.Until(() => Match.Board.State[4].SquareId == 35);
        game.PlayOnlineTurn();
        game.Until("EndGameOnline");
        // The two prizes show the same text until the coins begin to count, so the first
        // difference marks that moment.
        Assert.Equal(0.9f, game.Until(() => game.TextOf("CoinPrize") != game.TextOf("CupPrize")), tolerance: 0.1f);
        Assert.Equal(0.9f, game.Until("Medal"), tolerance: 0.1f);
        game.Wait(1.2f);
        game.Shot("online/won");
        game.Tap("ok");

        game.Until(() => Scenes.Current.Name == SceneNames.Menu);
        // The menu starts from the amounts before the prize, although the match is already won, so
        // that the counters have something to add.
        Assert.Equal((1900, 97), (PlayerData.Coin, PlayerData.Cup));

        // From the menu's start, each counter takes its prize as the last one has settled.
        Assert.Equal(1.5f, game.Until(() => PlayerData.Coin == 2100), tolerance: 0.1f);
        Assert.Equal(1.3f, game.Until(() => PlayerData.Cup == 110), tolerance: 0.1f);
        Assert.Equal(1, game.Until(() => PlayerData.StarCount == 3), tolerance: 0.1f);
    }

    [Fact]
    public void A_loss_pays_only_shards_and_the_third_win_asks_for_a_rating()
    {
        // Two wins are on record and the loss must not count, so the next win is the third.
        using var game = InMenu(arrange: account =>
            (account.Player.Wins2, account.Player.Wins4, account.Player.HasRatedGame) = (2, 0, false));
        game.PlayOnlineMatch(win: false);

        // Neither a second click nor the back key disturbs the way out.
        game.Tap("ok");
        game.TapAt(game.Find("ok").CanvasPosition);
        game.Press(Key.Escape);
        game.UntilScene(SceneNames.Menu);
        // Coins and cups stay where the entry left them, and the single shard is all that the loss
        // pays.
        Assert.Equal((1900, 97, 1), (PlayerData.Coin, PlayerData.Cup, PlayerData.BoardShard));

        game.PlayOnlineMatch(win: true);
        game.Tap("ok");
        game.UntilScene(SceneNames.Menu);
        game.Until(nameof(GetMarketScore));
    }

    /// <summary>
    /// The price starts at 10, rises by 5 and stops at 20, so four purchases cost 10, 15, 20 and
    /// 20. That is 65 of the 100 gems, which leaves 35.
    /// </summary>
    [Fact]
    public void Rerolls_get_dearer_up_to_the_cap_and_others_see_only_the_new_value()
    {
        using var game = InMenu(arrange: account => account.Player.Gems = 100);
        (game.Server.Values.ReRollStartingCost, game.Server.Values.ReRollCostIncrement) = (10, 5);
        game.Settings.Get<MatchSettings>().ReRollMaxCost = 20;
        using var rival = StartDuel(game, (own, other) =>
        {
            // Values are used in pairs, one for the roll and one for its re-roll, which makes
            // eight for four purchases. With no seed out and no six, the seat has three tries in
            // its first turn, enough for the first three.
            own.Rig(1, 2, 1, 2, 1, 2, 1, 2);
            other.Place(0);
            other.Rig(3, 5);
        });
        var rivalRolls = new List<byte>();
        // Keeps only the rolls of seat 3, the rival. Its first value, 3, is re-rolled, so the
        // client must be told of the 5 alone.
        GameActions.TosRequestDataAction += (seat, value, _) => rivalRolls.AddRange(seat == 3 ? [value] : []);

        Assert.Equal([10, 15, 20], [BuyReRoll(), BuyReRoll(), BuyReRoll()]);
        UntilTurnOf(game, rival.Seat!);
        rival.Roll();
        game.Wait(1);
        rival.ReRoll();
        rival.Move(4);
        Assert.Equal(20, BuyReRoll());
        Assert.Equal([5], rivalRolls);
        Assert.Equal(35, PlayerData.Gem);

        // Rolls, buys one re-roll and returns what it cost, after checking that the price shown
        // was the price paid.
        int BuyReRoll()
        {
            int gems = PlayerData.Gem;
            game.RollOnline();
            string price = game.TextOf("ReRollCost");
            // The button ignores taps until it has been shown for this long.
            game.Wait(Theme.ArmSeconds);
            game.Tap(nameof(ReRollTosButton));
            game.Until(() => PlayerData.Gem < gems);
            Assert.Equal($"{gems - PlayerData.Gem}", price);
            return gems - PlayerData.Gem;
        }
    }

    [Fact]
    public void The_finger_points_at_the_dice_only_until_the_roll()
    {
        using var game = InMenu();
        using var rival = StartDuel(game, (own, _) => own.Rig(6));
        var finger = game.Get<Finger>();
        game.Until(() => finger.IsOpen, timeout: 10);
        // Rolling is what must close the finger, so it is checked right after the roll.
        Assert.NotEmpty(game.RollOnline());
        Assert.False(finger.IsOpen);

        // Shown again while it closes, it opens instead of vanishing.
        game.Wait(0.1f);
        finger.Show();
        game.Wait(0.5f);
        Assert.True(finger.Active && finger.IsOpen);
    }

    /// <summary>
    /// Checks the button's place by geometry and by picking, with the board at its usual size and
    /// zoomed, in the layouts of both languages.
    /// </summary>
    [Theory]
    [InlineData(Languages.English, false)]
    [InlineData(Languages.Persian, true)]
    public void The_re_roll_button_lies_beside_the_dice_and_takes_no_tap_meant_for_it_or_a_seed(Languages language, bool zooms)
    {
        const float SeedReach = 34;
        using var game = InMenu(language, account => account.Player.Gems = 100);
        using var rival = StartDuel(game, (own, _) => own.Rig(1, 2));
        var (button, place) = (game.Get<ReRollTosButton>(), game.Get<ReRollButtonPositioner>().Node);
        if (zooms)
        {
            game.Tap("MatchSettings");
            game.Tap("zoomIn");
            game.Tap("MatchSettings");
        }

        game.Wait(2.5f);
        game.RollOnline();
        game.Until(() => button.IsLive);
        game.Wait(0.7f);
        game.Shot(zooms ? "online/reroll-zoomed" : "online/reroll");
        var board = place.Parent!;
        var dice = game.Get<Tos>().Node;
        // The button is a node apart from the place that the positioner keeps for it on the board,
        // so the two must coincide after any zoom.
        Assert.True((place.CanvasPosition - button.Node.CanvasPosition).Length() < 0.01f);
        Assert.Equal(MultiLanguage.Pick(1, -1), Math.Sign(button.Node.CanvasPosition.X - dice.CanvasPosition.X));

        // No square lies under it, and wherever a seed of any seat may stand, or the dice takes a tap, a tap misses it.
        var shown = button.Node.CanvasRect;
        // The button's drawn height over its nominal one is the current scale. A button drawn at
        // 1.5 times its height means that a board cell is 1.5 times BoardLayout.Cell on the
        // canvas.
        float cell = shown.Height / ReRollTosButton.Height * BoardLayout.Cell;
        Assert.DoesNotContain(BoardTools.Squares, id => Rect.Centred(new(cell), board.ToCanvas(BoardLayout.PositionOf(id))).Overlaps(shown));
        // A seed is sampled at its centre and at four points 34 away from it, on the sides.
        Vector2[] around = [Vector2.Zero, new(SeedReach, 0), new(-SeedReach, 0), new(0, SeedReach), new(0, -SeedReach)];
        var seedSpots = BoardTools.Squares.SelectMany(id => around.Select(offset => board.ToCanvas(BoardLayout.PositionOf(id) + offset)));
        // Half the dice plus its tap padding, less 1, stays just inside the area that takes a tap.
        // With 0 and both signs on two axes this gives nine spots.
        float reach = (Tos.Side / 2) + Tos.TapPadding - 1;
        var diceSpots = from x in new[] { -reach, 0, reach } from y in new[] { -reach, 0, reach } select dice.ToCanvas(new(x, y));
        Assert.DoesNotContain(seedSpots.Concat(diceSpots), spot => Picking.At(spot).Exists(hit => hit.Node.IsInside(button.Node)));
        // The counterpart to the check above: the spots do reach the dice, so picking works there
        // and the absence of the button means something.
        Assert.Contains(diceSpots, spot => Picking.At(spot).Exists(hit => hit.Node.IsInside(dice)));
    }

    /// <summary>
    /// The second tap comes once early and once late, and in both cases the button is already live.
    /// What must protect the gems is that the taps fall on the dice and not on the button.
    /// </summary>
    [Theory]
    [InlineData(Languages.English, 0.2f)]
    [InlineData(Languages.Persian, 1f)]
    public void A_double_tap_on_the_dice_buys_no_re_roll_and_the_button_takes_a_tap_once_it_has_shown_a_moment(
        Languages language, float secondTapAfter)
    {
        using var game = InMenu(language, account => account.Player.Gems = 100);
        using var rival = StartDuel(game, (own, _) => own.Rig(1, 2, 3));
        var button = game.Get<ReRollTosButton>();
        // A function and not a value, because the server's account has to be read afresh at each
        // check.
        int ServerGems() => game.ReadAccount(account => account.Player.Gems);

        // The second tap lands where the first did, or on the dice's edge next to the button.
        game.RollOnline();
        var dice = game.Get<Tos>().Node;
        game.Wait(secondTapAfter);
        Assert.True(button.IsLive);
        game.TapAt(dice.CanvasPosition);
        // The outermost spot of the dice's tap area on the side where the button lies, which
        // changes with the language.
        game.TapAt(dice.ToCanvas(new(MultiLanguage.Pick(1, -1) * ((Tos.Side / 2) + Tos.TapPadding - 1), 0)));
        game.Wait(0.5f);
        Assert.Equal((100, 100), (PlayerData.Gem, ServerGems()));
        // The gems alone could hide a re-roll that was asked for and refused, so the requests are
        // checked as well.
        Assert.DoesNotContain(game.Network.Requests(CMD.TosRequest), request => request.GetBool("rerolled"));

        // Tapped itself before its moment, it takes nothing; after it, the re-roll is bought.
        game.UntilGone(nameof(ReRollTosButton), timeout: 10);
        // Lets a whole turn pass, so that the button appears anew and its waiting time starts from
        // zero.
        UntilTurnOf(game, rival.Seat!);
        rival.PlayIfOnTurn();
        game.RollOnline();
        // A third of the waiting time is too early: the button is there, but the tap must have no
        // effect on the server's gems.
        game.Wait(Theme.ArmSeconds / 3);
        game.TapAt(button.Node.CanvasPosition);
        game.Wait(0.3f);
        Assert.Equal(100, ServerGems());
        game.Wait(Theme.ArmSeconds);
        game.TapAt(button.Node.CanvasPosition);
        game.Until(() => PlayerData.Gem < 100);
        game.Wait(0.5f);
        // After the purchase, client and server must agree on what is left, whatever the price
        // was.
        Assert.Equal(PlayerData.Gem, ServerGems());
    }

    [Theory]
    [InlineData(Languages.English)]
    [InlineData(Languages.Persian)]
    public void Turns_that_run_out_cost_lives_and_then_the_match(Languages language)
    {
        using var game = InMenu(language);
        game.Tap("modeFourPlayers");
        game.Tap("homePlay");
        game.Wait(1.2f);
        game.Shot("online/search-four");
        game.Until(() => game.Seat != null);
        // The player has to begin, since the times below are measured on the player's own first
        // turn.
        game.Seat!.Match.FirstSeat = game.Seat;
        game.Until("matchReady");
        game.Wait(0.9f);
        game.Shot("online/found-four");
        game.Until(() => BaseGameManager.Instance?.CurrentGameState == GameState.WaitTos);

        // The finger shows after about 7 seconds without a roll, and by then the timer's sound
        // must be playing.
        Assert.Equal(7, game.Until(() => game.Get<Finger>().IsOpen), tolerance: 0.2f);
        Assert.False(ClipSource.GroupIsEmpty("TimerGP"));
        game.Wait(1);
        game.Shot("online/low-time");
        game.Until("lifeLost");
        game.Wait(1);
        game.Shot("online/life-lost");
        game.UntilGone("LifeCard");
        // The first turn that runs out costs one life and leaves 2, without ending the match.
        Assert.Equal(2, Match.LocalSeat!.Life);

        // Turns of one second let the remaining lives run out within the limit below.
        game.Server.Values.TurnTime = 1;
        game.Until("lostByLife", timeout: 200);
        game.Wait(20);
        game.Shot("online/defeat");
        game.Tap("LeaveDefeat");
        game.UntilScene(SceneNames.Menu);
        // Once the player has left, the server holds no seat for them, so a new search would not
        // lead back into this match.
        Assert.Null(game.Seat);
    }

    [Theory]
    [InlineData(Languages.English)]
    [InlineData(Languages.Persian)]
    public void A_rival_who_stays_away_is_dropped_and_the_player_wins(Languages language)
    {
        using var game = InMenu(language);
        // The rival begins, so the match is waiting for the one who is about to vanish.
        using var rival = StartDuel(game, (own, other) => own.Match.FirstSeat = other);
        // Set before the rival leaves, so that the shorter time already applies when the
        // connection ends.
        game.Server.Values.DisconnectDropTime = 5;
        // Ends the rival's connection in the middle of the match, long before the using would.
        rival.Dispose();
        game.Until("00:58");
        game.Shot("online/rival-away");

        game.Until("forceFinishTitle");
        game.Wait(0.5f);
        game.Shot("online/rival-gone");
        game.Tap("ok");
        // A rival who is dropped pays like one who is beaten: 1900 after the entry plus 200.
        game.Until(() => PlayerData.Coin == 2100);
    }
}
