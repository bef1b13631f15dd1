namespace Dave.Client;

// The login week, the daily dice and the levels, as the menu opens them and waits for them.
public sealed partial class MenuManager
{
    private readonly LoginReward goLoginReward = new();
    private readonly DailyReward dailyReward = new();
    private readonly StarReward starReward = new();
    private bool flagLoginRewardDone;

    public ScoreStar ScoreStar { get; }

    public void OpenLoginRewardDialog()
    {
        FlagDeckTutorialFromStartUp = flagLoginRewardDone = false;
        goLoginReward.OpenDialog();
    }

    public void OpenDailyReward() => dailyReward.Init();

    public void SetLoginRewardDoneFlag() => flagLoginRewardDone = true;

    public void SetDailyRewardDoneFlag() => goHome.SetLoginRewardsButtonState();
}
