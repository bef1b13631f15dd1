/*
 * Works out the state of a row's two rewards and handles taps on them. GetRewardState judges one
 * track and GetRowState combines both for the milestone, while SetRewardState only draws what the
 * list passes in. A tap goes through CollectReward, which either claims and plays
 * ClaimRewardAnimations or explains why nothing can be claimed.
 */
namespace Dave.Client;

/// <summary>A row of the pass: the medals that reach it, between its free and its golden reward.</summary>
public sealed partial class BattlePassRewardRowSetter : Component
{
    private const float RewardPageDelay = 0.2f;

    private readonly int index;
    private readonly GameEvent claimWithoutPass;
    private bool animating;

    public static RewardState GetRewardState(int i, bool pass) =>
        PlayerBattlePassInfo.IsClaimed(i, pass) ? RewardState.Claimed
        : PlayerBattlePassInfo.CanClaim(i, pass) ? RewardState.CanClaim
        : RewardState.CanNotClaim;

    /// <summary>
    /// One claimable reward is enough to light the milestone, but it takes two claimed ones to
    /// finish it. Free claimed with golden still locked gives CanNotClaim.
    /// </summary>
    public static RewardState GetRowState(RewardState free, RewardState pass) => (free, pass) switch
    {
        (RewardState.CanClaim, _) or (_, RewardState.CanClaim) => RewardState.CanClaim,
        (RewardState.Claimed, RewardState.Claimed) => RewardState.Claimed,
        _ => RewardState.CanNotClaim,
    };

    public void SetRewardState(RewardState free, RewardState pass)
    {
        Golden.StateSetter.UpdateState(pass);
        Free.StateSetter.UpdateState(free);
        rowStateSetter.UpdateState(GetRowState(free, pass));
    }

    private void CollectReward(bool pass)
    {
        // Worked out afresh at the tap, as the state drawn last may be out of date.
        var state = GetRewardState(index, pass);
        if (state == RewardState.CanClaim)
        {
            // The menu hosts the routine, so that closing the dialog does not lose the reward page.
            var menu = MenuManager.Instance;
            if (!animating)
                BattlePassClaims.ClaimRow(index, pass, won => menu.StartRoutine(ClaimRewardAnimations(won, pass)));
            return;
        }

        // Does not return: a locked golden reward that is no seed opens the offer and also plays
        // the error sound.
        if (pass && !PlayerData.HasPass)
            claimWithoutPass.Raise();

        var reward = BattlePassData.GetReward(index, pass);
        if (reward.Type == ItemType.seed)
            SeedBioDialog.Current.ShowSeed(reward.Value);
        else if (state == RewardState.CanNotClaim)
            AudioManager.Instance.PlaySfx("loginRewardError");
    }

    private IEnumerator<Wait> ClaimRewardAnimations(DaveItem reward, bool pass)
    {
        animating = true;
        (pass ? Golden : Free).PlayClaim();
        yield return Wait.Seconds(PassRewardCard.ClaimSeconds + RewardPageDelay);
        RewardPage.Instance.ShowReward(reward);
        yield return Wait.Frame;
        // Redraws the list through OnUpdatePass, after the card's animation and the reward page,
        // so the claimed look does not cut in early.
        PlayerBattlePassInfo.RaiseUpdatePass();
        animating = false;
    }
}
