namespace Dave.Client;

/// <summary>The seven tickets of a new player's first week. It offers no way out while a gift is due.</summary>
public sealed partial class LoginReward : Dialog
{
    public const int Days = 7;

    public override void Back()
    {
        if (!PlayerData.HasLoginReward)
            base.Back();
    }

    protected override void OnEnable()
    {
        RefreshCloseControls();
        GameActions.DailyLoginUpdate += RefreshCloseControls;
    }

    protected override void OnDisable()
    {
        GameActions.DailyLoginUpdate -= RefreshCloseControls;
        if (!IsDestroyed)
            MenuManager.Instance.SetLoginRewardDoneFlag();
    }

    private void RefreshCloseControls() => closeBtn.Active = ClosesOnBackdrop = !PlayerData.HasLoginReward;
}
