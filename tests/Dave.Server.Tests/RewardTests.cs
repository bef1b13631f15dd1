/*
 * Checks the rewards a player collects over time: the daily dice, the week of login gifts and the
 * level rewards. Each test claims, claims again to see the refusal, and then compares the balance
 * after a new login with the reward tables. Waiting a whole day opens the next daily claim.
 */
namespace Dave.Server.Tests;

public sealed class RewardTests : ServerTest
{
    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    private RewardTables Tables => Server.Get<RewardsFeature>().Tables;

    [Fact]
    public void The_daily_dice_pays_its_face_once_a_day()
    {
        var player = NewPlayer();
        int coins = player.PlayerData.GetInt("coin");

        var roll = player.Request(CMD.DailyReward);
        // Faces count from 1 and table rows from 0, so a 1 is paid by row 0.
        Assert.Equal(Tables.DailyDice[roll.GetInt("diceValue") - 1].Coin, roll.GetInt("coin"));
        Assert.Equal(OperationCode.Duplicate, player.ResultOf(CMD.DailyReward));
        Assert.False(player.Rejoin().GetBool("hasDailyReward"));
        Assert.Equal(coins + roll.GetInt("coin"), player.PlayerData.GetInt("coin"));

        Wait(Day);
        Assert.Equal(OperationCode.OperationDone, player.ResultOf(CMD.DailyReward));
    }

    [Fact]
    public void The_login_week_goes_a_day_at_a_time_and_ends()
    {
        var player = NewPlayer();
        for (int day = 1; day <= 7; day++)
        {
            // On day 3 this claims 2, 4, 3, 3 and 4. Only the first claim of the current day is
            // paid, and taking it does not open the next day early.
            Assert.Equal([false, false, true, false, false], new[] { day - 1, day + 1, day, day, day + 1 }.Select(Claims));
            Wait(Day);
        }

        Assert.False(Claims(8));
        Assert.False(player.Rejoin().GetBool("hasLoginReward"));
        Assert.Equal(7, player.PlayerData.GetInt("lastLoginDay"));

        bool Claims(int day) =>
            player.ResultOf(CMD.DailyLoginClaim, new SfsObject().PutInt("day", day)) == OperationCode.OperationDone;
    }

    [Fact]
    public void A_level_needs_its_stars_and_pays_once()
    {
        var player = NewPlayer();
        int coins = player.PlayerData.GetInt("coin");
        // Just enough stars for the second reward, so reward 3 is still out of reach.
        Grant(player, ItemType.star, Tables.Levels[1].StarCount);

        int[] ids = [0, 3, 99, 2, 1, 1];
        // Reward 2 is taken before reward 1: the order is free, but each is paid once.
        Assert.Equal([false, false, false, true, true, false], ids.Select(Claims));
        Assert.Equal([1, 2], IdsOf(player.Rejoin().GetArray("playerStarRewards"), "rewardId"));
        Assert.Equal(3, player.PlayerData.GetInt("level"));
        Assert.Equal(coins + Tables.Levels[..2].Sum(row => row.RewardValue), player.PlayerData.GetInt("coin"));

        bool Claims(int id) => player.ResultOf(CMD.StarReward, new SfsObject().PutInt("id", id)) == OperationCode.OperationDone;
    }
}
