/*
 * Feeds hand-made server data to the views of a match that was opened offline, so no server takes
 * part. One test fills the four seat panels and then raises game events to change them; the other
 * fills the end screen and checks both what it shows and what it credits to PlayerData.
 */
namespace Dave.Client.Tests;

/// <summary>The seat panels and the end screen, given data as the server sends it.</summary>
public sealed class RankedViewTests
{
    [Fact]
    public void A_panel_follows_its_seat_through_lives_absence_and_leaving()
    {
        using var game = GameDriver.InMenu();
        OfflineMatch.Open(game, "hbbb");
        // This has to follow Open, which sets the flag to false.
        Statics.IsOnlineGame = true;
        var seats = OfflineMatch.Current.Scene.Hud.Seats;
        foreach (var seat in seats)
        {
            // The values vary by seat: 1, 2 and 4 are flagged away since ten seconds ago, 4 has
            // also left, and each has a life of 1.
            seat.SetData(new SfsObject().PutString("pName", "Maximilian").PutInt("level", 17 + seat.Index).PutByte("life", 1)
                .PutBool("isBot", seat.Index > 1).PutBool("hasPass", seat.Index == 3).PutBool("isDisconnected", seat.Index != 3)
                .PutBool("isLeft", seat.Index == 4).PutLong("lastDisconnectTime", Utils.CurrentTimeInmiliseconds - 10_000));
        }

        // The player's own seat is never away; one that has left and is flagged away shows as away.
        Assert.Equal([false, true, false, true], seats.Select(seat => seat.Disconnected));
        // Ten seconds of absence have already been used up, so the timer starts that much below
        // the full drop time.
        Assert.Equal(Utils.GetTimeStrWith1Noghte(GameValues.DisconnectDropTime - 10), game.TextOf("DropTimer"));

        GameActions.PlayerLoseLifeAction.Raise<byte>(3);
        // The first loss takes seat 3 from 1 to 0 and leaves it in play; only the next one puts it
        // out.
        Assert.False(seats[2].LostBecauseOfLife);
        GameActions.PlayerLoseLifeAction.Raise<byte>(3);
        Assert.True(seats[2].LostBecauseOfLife);

        GameActions.PlayerLeaveAction.Raise<byte>(4);
        GameActions.ChangeTurnAction.Raise<byte, byte>(4, 15);
        Assert.DoesNotContain("Maximilian", seats.SelectMany(seat => seat.Node.FindAll<Label>()).Select(label => label.Text));
        game.Wait(0.5f);
        game.Shot("match/seat-states");
    }

    [Theory]
    [InlineData(Languages.English, true)]
    [InlineData(Languages.Persian, false)]
    public void The_end_screen_credits_once_and_a_loser_gets_only_stars_and_shards(Languages language, bool won)
    {
        using var game = GameDriver.InMenu(language);
        game.ChecksHoldings = false;
        OfflineMatch.Open(game, "h-h-");
        var row = new SfsObject().PutByte("index", 3).PutString("pName", "Nilou").PutInt("boardId", 1).PutInt("level", 7)
            .PutInt("star", 2)
            .PutInt("winnerCup", PlayerData.Cup + 25).PutBool("inTournament", true).PutInt("tournamentScore", 40);
        var data = new SfsObject().PutArray("players", [row]).PutInt("winCoin", 180).PutInt("winCup", 25).PutInt("medalCount", 2);
        // The expected total is worked out before SetData, which adds the shards to
        // PlayerData.BoardShard itself.
        int shards = PlayerData.BoardShard + Boards.GetBoardShard(1, GameModeByCount.TwoPlayer);

        var scene = OfflineMatch.Current.Scene;
        (scene.Hud.Active, scene.EndGameOnline.Active) = (false, true);
        scene.EndGameOnline.SetData(data, seat: 3, won, friendly: false);
        // The same data comes a second time and must add nothing: stars stay at 2, not 4, and a
        // winner's coins at 180, not 360.
        scene.EndGameOnline.SetData(data, seat: 3, won, friendly: false);
        Assert.Equal((2, shards), (PlayerData.TempStarToAdd, PlayerData.BoardShard));
        // Stars and shards go to winner and loser alike, but coins and cups only to the winner.
        Assert.Equal(won ? (180, 25) : (0, 0), (PlayerData.TempCoinToAdd, PlayerData.TempCupToAdd));

        game.Wait(3.3f);
        Assert.Equal(won, game.Sees("Medal"));
        game.Shot("match/ranked-end");
    }
}
