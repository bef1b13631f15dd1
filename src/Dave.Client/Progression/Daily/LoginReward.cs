namespace Dave.Client;

/// <summary>The seven tickets of a new player's first week. It offers no way out while a gift is due.</summary>
public sealed partial class LoginReward : Dialog
{
    public const int Days = 7;

    /// <summary>For trying the screen out: the week's state that it shows in place of the server's.</summary>
    public (int LastLoginDay, bool HasReward)? Test { get; set; }

    public override void Back()
    {
        if (!PlayerData.HasLoginReward)
            base.Back();
    }

    protected override void OnEnable()
    {
        RefreshCloseControls();
        GameActions.DailyLoginUpdate += RefreshCloseControls;
        if (Test is not { } test)
            return;

        PlayerData.SetHasLoginReward(test.HasReward);
        PlayerData.LastLoginDay = test.LastLoginDay;
        GameActions.DailyLoginUpdate.Raise();
    }

    protected override void OnDisable()
    {
        GameActions.DailyLoginUpdate -= RefreshCloseControls;
        if (!IsDestroyed)
            MenuManager.Instance.SetLoginRewardDoneFlag();
    }

    private void RefreshCloseControls() => closeBtn.Active = ClosesOnBackdrop = !PlayerData.HasLoginReward;
}
