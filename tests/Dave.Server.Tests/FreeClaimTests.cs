/*
 * Follows one player through claim 1, from its three payments over the cooldown to the refill.
 */
namespace Dave.Server.Tests;

public sealed class FreeClaimTests : ServerTest
{
    [Fact]
    public void Claims_pay_their_steps_run_out_and_refill_a_moment_before_the_cooldown_ends()
    {
        var player = NewPlayer();
        int coins = player.PlayerData.GetInt("coin");
        Assert.False(Claim(id: 2));
        Assert.Equal([true, true, true, false], [Claim(), Claim(), Claim(), Claim()]);

        // Four seconds short of the cooldown the claim is still refused; two seconds short it
        // pays.
        Wait(TimeSpan.FromMinutes(Server.Values.FreeClaimCooldown) - TimeSpan.FromSeconds(4));
        player.Rejoin();
        Assert.False(Claim());
        Wait(TimeSpan.FromSeconds(2));
        Assert.True(Claim());

        // One of three refilled claims is spent, and it paid the first step's 100 again.
        Assert.Equal([2], IdsOf(player.Rejoin().GetArray("playerFreeClaims"), "remainingClaims"));
        Assert.Equal(coins + 100 + 150 + 250 + 100, player.PlayerData.GetInt("coin"));

        bool Claim(int id = 1) =>
            player.ResultOf(CMD.FreeClaim, new SfsObject().PutInt("claimId", id)) == OperationCode.OperationDone;
    }
}
