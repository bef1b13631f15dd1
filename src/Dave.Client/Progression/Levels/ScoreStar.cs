namespace Dave.Client;

/// <summary>The menu's header: who the player is, and the stars towards the next level, whose reward it claims.</summary>
public sealed partial class ScoreStar : ScoreBar
{
    private const float CountSeconds = 0.5f;
    private const float CreditDelay = 0.5f;
    private const float NextCheckDelay = 1;

    private int max;
    private bool isClaimUnsent;

    /// <summary>From the start of a level-up until the last of its rewards is credited.</summary>
    public bool IsLevelingUp { get; private set; }

    private static SfxReferencePack Sounds => SfxReferencePack.Load("Rewards");

    public void CheckForLevelUp()
    {
        // The level-up under way ends with a check of its own.
        if (IsLevelingUp)
            return;

        SetStarsAndRewards();
        if (!StarRewardsData.CanClaim(PlayerData.Level))
            return;

        IsLevelingUp = true;
        Scenes.Current.Add(new LevelUpShow(avatar.Badge, ChangeLevelTextAndIcon, LevelUpAnimationFinished));
        Sounds.Play("levelUp");
    }

    public void ChangeName() => pName.SetData(PlayerData.Name, PlayerData.HasPass);

    public void SetAvatarAndBorder() => avatar.Redraw();

    public void SetData()
    {
        if (!Utils.IsServerInitialized())
            return;

        SetStarsAndRewards();
        SetAvatarAndBorder();
    }

    public void ShowStarRewards() => starReward.OpenDialog();

    protected override void OnCreate()
    {
        SetData();
        PlayerData.StarCountChangeAction += CountStars;
        PlayerBattlePassInfo.OnUpdatePass += ChangeName;
    }

    protected override void OnEnable() => ChangeName();

    protected override void OnDestroy()
    {
        PlayerData.StarCountChangeAction -= CountStars;
        PlayerBattlePassInfo.OnUpdatePass -= ChangeName;

        // A match that starts in mid-show must not cost the reward: the next visit plays this level-up again.
        if (isClaimUnsent)
            PlayerData.ChangeLevel(PlayerData.Level - 1);
    }

    // Static, since the menu may have been left meanwhile. A lost connection can bring a new login before the reply, which
    // sets the level back to the server's, so the reply goes by the row that was claimed and not by the level at its arrival.
    // A login after the reply brings balances that hold the reward, which is then not credited again.
    private static void FuncStarReward(int rowIndex, SfsObject reply)
    {
        var header = Scenes.Find<ScoreStar>();
        DialogManager.Instance.CloseWaiting();
        if (reply.GetEnum<OperationCode>("errorCode") != OperationCode.OperationDone)
        {
            header?.CheckAgain();
            return;
        }

        var row = StarRewardsData.Instance.Rewards[rowIndex];
        PlayerData.ChangeLevel(Math.Max(PlayerData.Level, rowIndex + 1));
        PlayerStarReward.SetClaimed(row.Id);
        int loads = PlayerData.Loads;
        DialogManager.Instance.After(CreditDelay, () =>
        {
            if (PlayerData.Loads == loads)
                row.Reward.Add();
        });
        header?.Celebrate(row.Reward);
    }

    private void SetStarsAndRewards()
    {
        var row = StarRewardsData.Instance.Rewards[PlayerStarReward.GetNextItemId()];
        max = row.StarCount;
        Bar.KillTweens();
        ShowStars(Math.Min(max, PlayerData.StarCount));
        nextReward.SetReward(row.Reward);
    }

    private void CountStars(int old, int added) =>
        Tween.Value(Bar, Math.Min(max, old), Math.Min(max, old + added), CountSeconds, ShowStars);

    private void ShowStars(float count)
    {
        ShowCount((int)count, max);
        Bar.Value = count / max;
    }

    private void ChangeLevelTextAndIcon()
    {
        PlayerData.ChangeLevel(PlayerData.Level + 1);
        isClaimUnsent = true;
        avatar.Redraw();
    }

    private void LevelUpAnimationFinished()
    {
        isClaimUnsent = false;
        DialogManager.Instance.OpenWaiting();
        int rowIndex = PlayerData.Level - 1;
        SfsManager.SendExtensionRequest(
            CMD.StarReward, new SfsObject().PutInt("id", rowIndex), reply => FuncStarReward(rowIndex, reply));
    }

    private void Celebrate(DaveItem reward)
    {
        coinLevelUpParticle.Look = ParticleLooks.Fountain(reward.Type == ItemType.coin ? Icon.Coin : Icon.Star);
        coinLevelUpParticle.Play();
        if (starReward.IsOpen)
            starReward.RewardClaimed();

        Schedule(CreditDelay, () => Sounds.Play("coinReward"));
        Schedule(NextCheckDelay, CheckAgain);
    }

    private void CheckAgain()
    {
        IsLevelingUp = false;
        CheckForLevelUp();
    }
}
