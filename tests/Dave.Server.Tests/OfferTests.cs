/*
 * Checks which special offers a player sees from day to day. Play logs in once a day and collects
 * what Running reports, and the tests compare those daily lists. Offers begin after two matches of
 * any size, run at most two at a time and come round in a fixed order, leaving out those already
 * bought or whose goods are owned.
 */
namespace Dave.Server.Tests;

public sealed class OfferTests : ServerTest
{
    private const int Welcome = 1, Gems = 2, Robot = 3, Ninja = 4, Exchange = 5;

    [Fact]
    public void Offers_wait_for_two_matches_and_then_take_turns()
    {
        var player = NewPlayer();
        player.Arrange(account => account.Player.Games2 = 1);
        Assert.Empty(Running(player));

        // One two-player and one four-player match add up to the two that are needed.
        player.Arrange(account => account.Player.Games4 = 1);
        var days = Play(player, days: 20);
        Assert.Equal([Welcome], days[0]);
        Assert.All(days, running => Assert.InRange(running.Length, 0, 2));
        // Except removes what already ran the day before, so the list holds each offer on the day
        // it starts, in order, through two full rounds.
        Assert.Equal(
            [Welcome, Exchange, Robot, Gems, Ninja, Welcome, Exchange, Robot, Gems, Ninja],
            days.SelectMany((running, day) => running.Except(day == 0 ? [] : days[day - 1])));
    }

    [Fact]
    public void What_was_bought_once_or_is_owned_is_not_offered_again()
    {
        var player = NewPlayer();
        player.Arrange(account => account.Player.Games2 = 2);
        // Shows that Robot was on offer before the grants, so its absence afterwards is due to
        // them.
        Assert.Contains(Robot, Play(player, days: 5)[^1]);

        Grant(player, ItemType.offer, Welcome);
        Grant(player, ItemType.seed, 10);
        Grant(player, ItemType.dice, 6);
        Assert.Equal([Gems, Exchange], Play(player, days: 30).SelectMany(running => running).Distinct().Order());
    }

    /// <summary>What runs on each of some days.</summary>
    private List<int[]> Play(ProtocolClient player, int days) => [.. Enumerable.Range(0, days).Select(_ =>
    {
        var running = Running(ProtocolClient.LogIn(Server, player.Id, player.Password));
        Wait(TimeSpan.FromDays(1));
        return running;
    })];

    private int[] Running(ProtocolClient player)
    {
        var reply = player.Request(CMD.UpdateOffersList, new SfsObject());
        // The reply also lists offers that have run out, so the end is worked out here: showTime
        // is in milliseconds and timeLimit in minutes, so a limit of 60 adds 3,600,000.
        return
        [
            .. from row in reply.GetArray("playerOffersInfo")
               join offer in reply.GetArray("offers") on row.GetInt("offerId") equals offer.GetInt("id")
               where Server.Now < row.GetLong("showTime") + offer.GetInt("timeLimit") * TimeSpan.MillisecondsPerMinute
               select offer.GetInt("id"),
        ];
    }
}
