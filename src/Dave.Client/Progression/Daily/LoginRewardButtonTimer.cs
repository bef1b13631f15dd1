namespace Dave.Client;

/// <summary>Switches the login week's button between its two looks: a gift is due, or the time until the next.</summary>
public sealed class LoginRewardButtonTimer(Action<bool> shouldShowClaim, Action<bool> shouldShowTimer) : Component
{
    protected override void OnEnable()
    {
        Refresh();
        GameActions.DailyLoginUpdate += Refresh;
    }

    protected override void OnDisable() => GameActions.DailyLoginUpdate -= Refresh;

    private void Refresh()
    {
        shouldShowClaim(PlayerData.HasLoginReward);
        shouldShowTimer(!PlayerData.HasLoginReward);
    }
}
