/*
 * Keeps the dialog's changing parts current while it is enabled: OnEnable fills them and
 * subscribes to OnUpdatePass, after which UpdateState swaps the timer and the buy button whenever
 * that event is raised.
 */
namespace Dave.Client;

/// <summary>The battle pass: both tracks of rewards, the vault, and the pass's time or its price.</summary>
public sealed partial class BattlePassDialog : Dialog
{
    public static BattlePassDialog Current =>
        Scenes.Find<BattlePassDialog>() ?? throw new InvalidOperationException("Only the menu has the battle pass.");

    protected override void OnEnable()
    {
        UpdateState();
        grandPrize.SetReward(BattlePassData.GetReward(BattlePassData.RewardsLength - 1, pass: true));
        PlayerBattlePassInfo.OnUpdatePass += UpdateState;
        Analytics.Design("MenuNavigation:BattlePass");
    }

    protected override void OnDisable()
    {
        // Comes before the early return, because the static event would otherwise keep a destroyed
        // dialog alive and go on calling it.
        PlayerBattlePassInfo.OnUpdatePass -= UpdateState;
        if (IsDestroyed)
            return;

        MenuManager.Instance.TutorialVictoryRewardFinished();
        PlayerBattlePassInfo.RaiseChangeVictoryCount(PlayerBattlePassInfo.MedalCount);
    }

    private void UpdateState() => (passTimer.Active, passBuyPanel.Active) = (PlayerData.HasPass, !PlayerData.HasPass);
}
