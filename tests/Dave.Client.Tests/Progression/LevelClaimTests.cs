/*
 * Covers two races around claiming a level reward, where a login arrives before the server's reply
 * or between the reply and the credit on the client. In both, the reward has to count exactly once
 * and the client must end with what the server holds. Both tests start from ArrangeNextLevel,
 * which makes a level due without claiming it.
 */
namespace Dave.Client.Tests;

public sealed class LevelClaimTests
{
    private static int ArrangeNextLevel(GameDriver game)
    {
        game.Tap("ScoreStar");
        game.Tap("StarReward/Close");
        int claimed = PlayerStarReward.GetNextItemId();
        int stars = StarRewardsData.Instance.Rewards[claimed].StarCount;
        // The stars go to the server's account as well as to the client, so both sides agree that
        // the level is due.
        game.EditAccount(account => account.Player.Stars = stars);
        PlayerData.AddStarCount(stars, instantUpdate: true);
        return claimed;
    }

    [Fact]
    public void A_late_reply_to_a_level_claim_credits_that_level_whatever_the_level_is_by_then()
    {
        using var game = GameDriver.InMenu();
        int claimed = ArrangeNextLevel(game);

        // A new login while the reply is on its way puts the level back to the server's, which has not been raised yet.
        game.Network.IsStalled = true;
        int level = PlayerData.Level;
        MenuManager.Instance.ScoreStar.CheckForLevelUp();
        game.Until(() => game.Network.Requests(CMD.StarReward).Count == 1, timeout: 20);
        // Stands in for the login: the request is out and its reply held back, so the level drops
        // to its old value before the credit arrives.
        PlayerData.ChangeLevel(level);
        game.Network.IsStalled = false;

        game.Until(() => PlayerStarReward.IsClaimed(claimed));
        game.Wait(2);
        Assert.Equal(level + 1, PlayerData.Level);
        game.CheckHoldings();
    }

    [Fact]
    public void A_login_that_comes_between_the_reply_and_its_credit_holds_the_reward_already()
    {
        using var game = GameDriver.InMenu();
        int claimed = ArrangeNextLevel(game);
        MenuManager.Instance.ScoreStar.CheckForLevelUp();
        game.Until(() => PlayerStarReward.IsClaimed(claimed), timeout: 20);

        var account = StoredAccount.Load()!;
        using (var login = ProtocolClient.LogIn(game.Server.Core, account.Id, account.Password))
            JoinZoneData.Apply(login.Joined);
        // Leaves time for the credit that was still pending when the login was applied, which
        // would show up below as a difference if it were added on top.
        game.Wait(2);
        using var fresh = ProtocolClient.LogIn(game.Server.Core, account.Id, account.Password);
        Assert.Empty(Holdings.DifferencesFrom(fresh.Joined));
        game.ChecksHoldings = false;
    }
}
