/*
 * Brings the client to an online table, with a rival client in seat 3 or with bots, then disturbs
 * the match by restarts, cut or stalled lines, leaving, or an end that the client does not see.
 * Two views of a match exist side by side: the server's, reached through a seat or its match, and
 * the client's, reached through Match. They agree only once messages have passed, so tests wait on
 * the view they are about to check.
 */
namespace Dave.Client.Tests;

/// <summary>Online matches that are interrupted, resumed or left.</summary>
public sealed class OnlineRecoveryTests : OnlineTest
{
    [Fact]
    public void A_restart_resumes_the_position_and_the_roll_without_a_second_charge()
    {
        using var game = InMenu();
        // The 6 brings seed 1 out on 11 and the 3 takes it to 14. If the restart led to a new
        // roll, the 5 would take it to 16 instead.
        using var rival = StartDuel(game, (own, _) => own.Rig(6, 3, 5));
        game.PlayOnlineTurn();
        game.RollOnline();

        // The restart falls between a roll and its move, so the turn played afterwards has to use
        // the roll already made.
        game.Restart();
        game.UntilScene(SceneNames.Game);
        game.PlayOnlineTurn();
        game.Until(() => Match.Board.State[1].SquareId == 14);
        Assert.Equal((1900, 97), (PlayerData.Coin, PlayerData.Cup));
    }

    [Theory]
    [InlineData(Languages.English)]
    [InlineData(Languages.Persian)]
    public void Resuming_on_a_bots_turn_waits_for_the_next(Languages language)
    {
        using var game = InMenu(language);
        game.Tap("homePlay");
        var match = game.EnterOnlineMatch(own => own.Match.FirstSeat = own.Match.Seats[1]).Match;
        // A long dice time keeps the bot's turn open on the server while the client restarts, so
        // that the client comes back in the middle of it.
        game.Server.Values.DiceAnimationTime = 10;
        game.Until(() => match.Turns.Current != null);

        game.Restart();
        game.UntilScene(SceneNames.Game);
        Assert.True(OnlineGameManager.Reconnecting);
        game.Shot("online/reconnecting");
        game.Until(() => !OnlineGameManager.Reconnecting);
    }

    [Fact]
    public void A_match_against_bots_survives_cuts_and_hold_ups()
    {
        using var game = InMenu();
        game.Tap("modeFourPlayers");
        game.Tap("homePlay");
        var match = game.EnterOnlineMatch(own =>
            own.Match.Seats.ToList().ForEach(seat => seat.Place(16 + seat.Index, 38, 39))).Match;
        // A fixed seed gives the same sequence of pauses and troubles on every run.
        var chance = new Random(7);
        while (!match.IsOver)
        {
            PlayFor(chance.Next(4, 25));
            if (match.IsOver)
                break;

            // One time in three the line is held up for six seconds and the match goes on;
            // otherwise it is cut and the player agrees to reconnect.
            if (chance.Next(3) == 0)
            {
                game.Network.IsStalled = true;
                game.Wait(6);
                game.Network.IsStalled = false;
                game.Wait(0.1f);
                continue;
            }

            game.Network.Cut();
            game.Tap("Yes");
            // The old manager has to be gone first, or the next wait could be met at once by the
            // match that was just cut off.
            game.Until(() => BaseGameManager.Instance == null);
            // The match may end on the server while the client is away, in which case no new
            // manager need appear.
            game.Until(() => match.IsOver || BaseGameManager.Instance is OnlineGameManager { LocalSeat: not null });
            game.Until(() => !DialogManager.Instance.ChangingScene);
        }

        // Where the client ends up depends on whether it was at the table when the match ended.
        game.Until(() => game.Sees(nameof(EndGameOnline)) || MenuManager.IsLoaded);

        void PlayFor(float seconds)
        {
            double end = Time.Now + seconds;
            // The step sits in the loop header so that game time also advances after a continue;
            // otherwise the loop would never end.
            for (; !match.IsOver && Time.Now < end; game.Step())
            {
                if (Match.CurrentGameState != GameState.WaitTos)
                    continue;

                // The two boards are compared only while a roll is awaited, when the client has no
                // move left to take in.
                Assert.Equal(match.Board.Seeds, Match.Board.State.Seeds);
                game.PlayOnlineTurn();
            }
        }
    }

    [Fact]
    public void Changes_of_turn_that_travel_with_a_roll_or_a_move_are_followed()
    {
        using var game = InMenu();
        using var rival = StartDuel(game, (_, other) => other.Match.FirstSeat = other);
        var own = game.Seat!;
        UntilTurnOf(game, rival.Seat!);
        var shown = new List<byte>();
        GameActions.TosRequestDataAction += (_, value, _) => shown.Add(value);

        // The second roll completes the first, which was being held back.
        Push(CMD.TosRequestData, Roll(2));
        Push(CMD.TosRequestData, Roll(4).PutObject("changeTurnData", TurnTo(1)));
        // Both rolls have arrived, but the 4 waits until the 2 has had its time on show.
        Assert.Equal([2], shown);
        // The turn change came with the second roll and takes effect only after that roll has been
        // shown as well.
        Assert.Equal(2.5f, game.Until(() => Match.LocalPlayer), tolerance: 0.2f);
        Assert.Equal([2, 4], shown);

        var move = new MoveData(1, 11, []).Write();
        Push(CMD.MoveSeedData, new SfsObject().PutObject("moveData", move).PutObject("changeTurnData", TurnTo(3)));
        game.Until(() => Match.CurrentTurn == 3, timeout: 1);

        void Push(string cmd, SfsObject push)
        {
            game.EditAccount(_ => own.Push(cmd, push));
            // This is long enough for the message to arrive, yet short enough for the second roll
            // to catch the first still being shown.
            game.Wait(0.05f);
        }

        static SfsObject Roll(byte value) =>
            new SfsObject().PutByte("playerIndex", 3).PutByte("tosValue", value).PutBool("enableReRoll", true);

        static SfsObject TurnTo(byte seat) =>
            new SfsObject().PutByte("currentTurn", seat).PutInt("timeNeededForChangeTurn", 500).PutByte("turnTime", 15);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Leaving_loses_the_stake_but_not_a_win_that_is_still_being_shown(bool hasWon)
    {
        using var game = InMenu();
        using var rival = StartDuel(game, (own, _) => own.SetUpToWin());
        if (hasWon)
            game.PlayOnlineTurn();
        game.Press(Key.Escape);
        game.Tap("Yes");
        game.UntilScene(SceneNames.Menu);

        // Winnings may still be waiting in TempCoinToAdd, so the two are added up: 1900 once the
        // stake is paid, and 200 more after a win.
        Assert.Equal(hasWon ? 2100 : 1900, PlayerData.Coin + PlayerData.TempCoinToAdd);
        // The rival must hear of the end exactly once, with the player's seat 1 as winner after a
        // win and the rival's seat 3 otherwise.
        Assert.Equal(hasWon ? 1 : 3, Assert.Single(rival.TakePushes(CMD.EndGame)).GetByte("winnerIndex"));
    }

    [Fact]
    public void The_end_takes_the_voice_button_away_at_once()
    {
        using var game = InMenu();
        using var rival = StartDuel(game);
        game.ChecksHoldings = false;
        VoiceChatUtil.UseVoiceChat = true;
        Match.Scene.Hud.Voice.Initialize(isActive: true);
        var talk = game.Get<MicrophoneController>();
        Assert.True(talk.Active);

        rival.Request(CMD.ExitGame);
        // The rival's exit ends the match. No time is allowed between Finished turning true and
        // the check, so the button must go in the same step.
        game.Until(() => Match.Finished);
        Assert.False(talk.Active);
    }

    [Fact]
    public void Leaving_twice_on_a_slow_line_asks_the_server_once()
    {
        using var game = InMenu();
        using var rival = StartDuel(game);
        // With the line stalled, the first request to leave gets no answer, so the player is still
        // in the match and can ask again.
        game.Network.IsStalled = true;
        for (int tries = 0; tries < 2; tries++)
        {
            game.Press(Key.Escape);
            game.Tap("Yes");
            // The dialog has to be gone before Escape is pressed again, so that the second round
            // opens a new one.
            game.UntilGone("Yes");
        }

        game.Network.IsStalled = false;
        game.UntilScene(SceneNames.Menu);
        Assert.Single(game.Network.Requests(CMD.ExitGame));
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(10)]
    public void A_connection_lost_while_the_players_are_revealed_still_leads_into_the_match(float secondsToAnswer)
    {
        using var game = InMenu();
        game.Tap("homePlay");
        game.Until("matchReady");
        // The cut comes after the match is announced but before its scene has opened.
        game.Network.Cut();
        game.Wait(secondsToAnswer);
        game.Tap("Yes");
        // The way back leads through the login scene and from there straight into the match.
        game.Until(() => Scenes.Current.Name == SceneNames.Login);
        game.UntilScene(SceneNames.Game);
        game.PlayOnlineTurn();
        Assert.Equal((1900, 97), (PlayerData.Coin, PlayerData.Cup));
    }

    [Theory]
    [InlineData("silence")]
    [InlineData("suspension")]
    [InlineData("removal")]
    public void The_connection_question_follows(string trouble)
    {
        using var game = InMenu();
        using var rival = StartDuel(game);
        game.ChecksHoldings = false;
        var own = game.Seat!;
        UntilTurnOf(game, own);

        // Under silence the line stays stalled; removal drops the match on the server with the
        // line intact; suspension pauses and resumes the game with no step in between. All three
        // must bring up the same question.
        game.Network.IsStalled = trouble == "silence";
        if (trouble == "removal")
            game.EditAccount(_ => own.Match.Discard());
        if (trouble == "suspension")
        {
            Game.Current.SetSuspended(true);
            Game.Current.SetSuspended(false);
        }

        game.Until(MultiLanguage.Get("connectionLostMessage"), timeout: 31);
    }

    [Theory]
    [InlineData(Languages.English)]
    [InlineData(Languages.Persian)]
    public void A_match_that_ended_meanwhile_leads_back_to_the_menu(Languages language)
    {
        using var game = InMenu(language);
        game.Tap("homePlay");
        // The match is discarded while the client is on its way in, so there is none left to join.
        game.EnterOnlineMatch(own => game.Server.Core.Transactions.Run(own.Match.Discard));
        game.Wait(0.5f);
        game.Shot("online/not-found");
        game.UntilScene(SceneNames.Menu, timeout: 8);
    }
}
