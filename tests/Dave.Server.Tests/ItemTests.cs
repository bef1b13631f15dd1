/*
 * Checks what a player owns after items are granted or claimed. Each test changes the account
 * through Grant or a command, then mostly reads the result from a fresh join, so it sees what was
 * stored and not just what a reply said.
 */
namespace Dave.Server.Tests;

public sealed class ItemTests : ServerTest
{
    [Fact]
    public void A_deck_is_stored_only_when_all_of_it_is_owned()
    {
        var player = NewPlayer();
        // Seed 1 is owned from the start and seed 4 is not, so the first attempt must leave the
        // second slot at 1. One grant of seed 4 then covers both slots that name it.
        var deck = new SfsObject().PutInt("seedId1", 1).PutInt("seedId2", 4).PutInt("seedId3", 4).PutInt("diceId", 1);

        player.Send(CMD.DeckBuilder, deck);
        Assert.Equal(1, player.Rejoin().GetObject("playerDeck").GetInt("seedId2"));

        Grant(player, ItemType.seed, 4);
        player.Send(CMD.DeckBuilder, deck);
        Assert.Equal(deck.Entries, player.Rejoin().GetObject("playerDeck").Entries);
        Assert.Empty(player.Inbox);
    }

    [Fact]
    public void The_tutorial_step_only_rises_and_its_gift_comes_once()
    {
        var player = NewPlayer();
        // The first round claims the gift and raises the step to 5; the second claims again and
        // sends 2, which must change neither the seeds nor the step.
        foreach (var step in new[] { 5, 2 })
        {
            player.Send(CMD.Tutorial, new SfsObject().PutBool("claim", true));
            player.Send(CMD.Tutorial, new SfsObject().PutInt("step", step));
        }

        Assert.Equal([1, 9, 6], IdsOf(player.Rejoin().GetArray("playerSeeds"), "seedId"));
        Assert.Equal(5, player.PlayerData.GetInt("tutStep"));
    }

    [Fact]
    public void An_offer_of_a_bundle_grants_its_contents_and_counts_both()
    {
        var player = NewPlayer();
        Grant(player, ItemType.offer, 4);
        var reply = player.Rejoin();

        Assert.Contains(8, IdsOf(reply.GetArray("playerSeeds"), "seedId"));
        Assert.Equal([1], IdsOf(reply.GetArray("playerOffersInfo"), "buyCount"));
        Assert.Equal([5], IdsOf(reply.GetArray("playerBundlesInfo"), "bundleId"));
    }

    [Fact]
    public void A_second_booster_runs_on_from_the_end_of_the_first()
    {
        var player = NewPlayer();
        var start = Server.Now;
        Grant(player, ItemType.booster, 1);
        Wait(TimeSpan.FromHours(1));
        Grant(player, ItemType.booster, 1);

        // Counted from its own grant, the second booster would end 25 hours after the start; added
        // to the end of the first, it ends after 48.
        var expiry = player.Request(CMD.Booster).GetObject("data").GetLong("boosterExpireDate");
        Assert.Equal(start + 2 * ServerDay.Milliseconds, expiry);
    }

    [Fact]
    public void A_new_season_takes_the_medals_and_leaves_the_pass()
    {
        var player = NewPlayer();
        Grant(player, ItemType.medal, 5);
        Grant(player, ItemType.battlepass, 90);
        Assert.Equal(5, player.Rejoin().GetObject("playerBattlePassInfo").GetInt("victoryCount"));

        // The reset is a time in milliseconds on the server's clock, so the difference lands
        // exactly on it, and the new season must already hold at that instant.
        Wait(TimeSpan.FromMilliseconds(player.Joined.GetLong("NextVictoryRewardReset") - Server.Now));

        var pass = player.Rejoin().GetObject("playerBattlePassInfo");
        Assert.Equal(0, pass.GetInt("victoryCount"));
        Assert.True(pass.GetLong("battlePassExpireDate") > Server.Now);
    }
}
