/*
 * Redraws itself whole from the current pass state whenever the base class calls SetData: on being
 * enabled, on a pass update and on a medal change. One target row sets the heading, the count and
 * the claim dot.
 */
namespace Dave.Client;

/// <summary>The pass bar of the home page: the row to claim next, on either track, and its rewards.</summary>
public sealed class PassScore : MedalScore
{
    private const float LeastFill = 0.1f;

    private readonly Image passBadge = Ui.Picture(Icon.Pass, 50);
    private readonly RewardItem nextItemFree = NewReward().Named("NextFree");
    private readonly RewardItem nextItemPass = NewReward().Named("NextPass");
    private readonly RewardStateSetter nextItemSetter;

    public PassScore()
    {
        var dot = Ui.Dot();
        nextItemSetter = new RewardStateSetter { CanClaim = [dot] };
        HeadingRow.Add(passBadge);
        Rewards.Add(nextItemFree, nextItemPass);
        this.Add(dot);
    }

    public override void SetData(int count)
    {
        bool hasPass = PlayerData.HasPass;
        int free = PlayerBattlePassInfo.GetRewardIndexToClaim(pass: false);
        int pass = PlayerBattlePassInfo.GetRewardIndexToClaim(pass: true);
        bool isInVault = Math.Min(free, pass) >= BattlePassData.RewardsLength;
        // With free at 4 and pass at 2, a pass holder sees row 2, headed tier 3, and others see
        // row 4. Once both tracks are in the vault, the further one counts.
        int target = isInVault ? Math.Max(free, pass) : hasPass ? Math.Min(free, pass) : free;

        Heading.Text = MultiLanguage.Get("passTier", ("tier", target + 1));
        bool isFull = ShowProgress(count, target);
        // An unfilled bar still shows a tenth, so progress of 0.03 is drawn as 0.1.
        Bar.Value = isFull ? 1 : Math.Max(LeastFill, PlayerBattlePassInfo.GetCurrentLevelProgress(count));
        nextItemSetter.UpdateState(isFull ? RewardState.CanClaim : RewardState.CanNotClaim);

        passBadge.Node.Greyed = !hasPass;
        (nextItemFree.Active, nextItemPass.Active) = (!hasPass || !isInVault, hasPass);
        // Each reward comes from its own track's row, which may differ from the target.
        nextItemFree.SetReward(BattlePassData.GetReward(free, pass: false));
        nextItemPass.SetReward(BattlePassData.GetReward(pass, pass: true));
    }
}
