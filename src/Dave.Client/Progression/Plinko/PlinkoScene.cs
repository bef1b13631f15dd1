/*
 * Keeps the balances in the top bar up to date, cheers when a ball lands on a prize, and leaves
 * for the menu. OnCreate joins the handlers to static events and OnDestroy takes them off; the two
 * lists must match, or an event would go on calling a destroyed scene.
 */
namespace Dave.Client;

/// <summary>The "Plinko" scene: a fairground machine, with the player's balances above it.</summary>
public sealed partial class PlinkoScene : Component
{
    protected override void OnCreate()
    {
        DialogManager.OnBackWithNoDialog += Exit;
        SfsManager.OnConnectionLostAction += ConnectionPopups.ShowConnectionLost;
        PlayerData.OnCoinChange += OnCoinChange;
        PlayerData.OnPlinkoCoinChange += ShowBalances;
        PlinkoBall.OnDeterminedReward += Cheer;
    }

    protected override void OnStart()
    {
        DialogManager.Instance.ClearStack();
        // The events tell only of changes, so the first values are written here.
        ShowBalances();

        // Lost while the scene changed, when nobody listened.
        if (!SfsManager.IsConnected)
            ConnectionPopups.ShowConnectionLost();
    }

    protected override void OnDestroy()
    {
        DialogManager.OnBackWithNoDialog -= Exit;
        SfsManager.OnConnectionLostAction -= ConnectionPopups.ShowConnectionLost;
        PlayerData.OnCoinChange -= OnCoinChange;
        PlayerData.OnPlinkoCoinChange -= ShowBalances;
        PlinkoBall.OnDeterminedReward -= Cheer;
    }

    private void Exit()
    {
        intro.StopLamps();
        PlinkoManager.Exit();
    }

    private void OnCoinChange(ItemType changed) => ShowBalances();

    private void ShowBalances()
    {
        txtCoins.Saying(PlayerData.Coin);
        txtTokens.Saying(PlayerData.PlinkoCoin);
    }

    private void Cheer(IndexedRewardItem? item)
    {
        // This must come before the comparison below: in a table without a jackpot, null would
        // equal null and set off the confetti.
        if (item is null)
            return;

        mascot.PlayVeryHappyAnimation(mascot.PlayIdleAnimation);
        // The table is read once and kept, so the slot and this call give the same object.
        if (item == PlinkoRewardsData.GetJackpotReward())
            confetti.Play();
    }
}
