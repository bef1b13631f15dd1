/*
 * Shows the progress towards the vault's next charge and pays out the charges stored. It opens
 * with the medals last viewed, so that the list's count-up can drive SetBarStats from there, and
 * UpdateState then settles on the real count. A claim ends in RaiseUpdatePass, which brings
 * UpdateState round again.
 */
using static Dave.Client.PlayerBattlePassInfo;

namespace Dave.Client;

/// <summary>The end of the pass, where every few further medals store a charge of coins.</summary>
public sealed partial class BattlePassVault : Component
{
    /// <summary>What the vault pays this player, in words.</summary>
    public static string Description => MultiLanguage.Get(
        "passVaultInfo",
        ("count", BattlePassData.RewardsLength),
        ("medal", GameValues.BattlePassVaultMedalCount),
        ("reward", BattlePassData.GetRewardValue(BattlePassData.RewardsLength, HasPass)));

    /// <param name="medals">Fractional during a count-up.</param>
    public void SetBarStats(float medals)
    {
        // Say the rows around the count need 100 and 105 medals. Then 102.6 gives low 100, a bar
        // at 2.6 / 5 = 0.52 and the text 3 out of 5, since the row is found by truncating and the
        // text is rounded.
        int next = GetNextLevelIndex((int)medals);
        int low = BattlePassData.GetWinCount(next - 1);
        fillBar.Value = GetCurrentLevelProgress(medals);
        txtFill.Text = Numbers.OutOf((long)MathF.Round(medals - low), BattlePassData.GetWinCount(next) - low);

        int charges = GetVaultCharges((int)medals).Count;
        countBadge.Active = charges > 0;
        txtCurrentCount.Saying(charges);
        SetVaultState((int)MathF.Round(medals));
    }

    public void UpdateState()
    {
        txtDescription.Text = Description;
        SetBarStats(MedalCount);
    }

    protected override void OnEnable()
    {
        txtDescription.Text = Description;
        SetBarStats(LastViewedMedals);
        OnUpdatePass += UpdateState;
    }

    protected override void OnDisable() => OnUpdatePass -= UpdateState;

    /// <summary>
    /// Claimed here means that the vault is reached but holds no charge; further medals can bring
    /// it back to CanClaim.
    /// </summary>
    private void SetVaultState(int medals) => stateSetter.UpdateState(
        !VaultReached(medals) ? RewardState.CanNotClaim
        : GetVaultCharges(medals).Count > 0 ? RewardState.CanClaim
        : RewardState.Claimed);

    private void ClaimVault()
    {
        // Counts by the viewed medals, so charges not yet acted out cannot be claimed. The pattern
        // matches a list that is not empty, and its charges go out in one claim.
        if (GetVaultCharges(LastViewedMedals) is [_, ..] charges)
            BattlePassClaims.ClaimVault(charges, ShowCoins);
        else
            AudioManager.Instance.PlaySfx("loginRewardError");
    }

    private void ShowCoins(DaveItem coins) => Schedule(0, () =>
    {
        RewardPage.Instance.ShowReward(coins);
        RaiseUpdatePass();
    });
}
