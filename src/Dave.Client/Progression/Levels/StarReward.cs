namespace Dave.Client;

/// <summary>Every level with its stars and its reward, the first at the bottom. It only shows: the header claims.</summary>
public sealed partial class StarReward : Dialog
{
    // One row, as a share of the scroll range.
    private const float ItemSize = 0.055f;
    private const float ScrollSeconds = 0.9f;

    private readonly List<StarRewardItem> items = [];
    private int? currentId;

    /// <summary>A level has been reached while the list is open.</summary>
    public void RewardClaimed() => Refresh(ScrollSeconds);

    protected override void OnEnable()
    {
        Analytics.Design("MenuNavigation:StarReward");
        if (items.Count == 0)
        {
            items.AddRange(StarRewardsData.GetRewards().Select(row => new StarRewardItem(row)));
            content.Add(items.AsEnumerable().Reverse());
        }

        Refresh(scrollSeconds: 0);
    }

    private void Refresh(float scrollSeconds)
    {
        items.ForEach(item => item.Refresh());
        SetTopData();
        ScrollToNextReward(scrollSeconds);
    }

    private void SetTopData()
    {
        txtStarCount.Saying(PlayerData.StarCount);
        imgProgTop.Value = StarRewardsData.GetProgress(PlayerData.Level);
        currentLevel.SetLevel(PlayerData.Level);
        nextLevel.SetLevel(Math.Min(PlayerData.Level, items[^1].Id) + 1);
    }

    private void ScrollToNextReward(float seconds)
    {
        int id = PlayerStarReward.GetNextItemId();
        if (id == currentId)
            return;

        currentId = id;
        float target = 1 - (items.FindIndex(item => item.Id == id) - 1) * ItemSize;
        if (seconds > 0)
            Tween.Value(this, scrollRect.Progress, target, seconds, reached => scrollRect.Progress = reached);
        else
            scrollRect.Progress = target;
    }
}
