namespace Dave.Client;

/// <summary>A step of the victory ladder: an island with a free reward, and room for the figure beside it.</summary>
public sealed class VictoryRewardItem : Component
{
    private const float RewardX = 130;

    private readonly int index;
    private readonly Action onRewardClaimed;
    private readonly Node goRewrdBackOn = Ui.Rays(520, 0.6f);

    /// <param name="side">1 to put the reward on the right, -1 on the left.</param>
    /// <param name="onRewardClaimed">Called when the reward page has closed.</param>
    public VictoryRewardItem(int index, float side, Action onRewardClaimed)
    {
        (this.index, this.onRewardClaimed) = (index, onRewardClaimed);
        var reward = BattlePassData.GetReward(index, pass: false);
        var prize = new RewardItem(210) { textPrefix = "x" }.Named("Prize");
        prize.SetReward(reward);
        if (reward.Type == ItemType.seed)
            prize.OnTap(() => SeedBioDialog.Current.ShowSeed(reward.Value));

        var medals = Ui.Tag(Tone.Night, Ui.Heading(size: 46).Saying(BattlePassData.GetWinCount(index)))
            .Spaced(6).Add(Ui.Picture(Icon.Medal, 68));
        ClaimButton = Ui.Button("passClaim", Tone.Green, BtnClaim).Sized(280, 120).At(side * RewardX, 96).Pulsing();
        this.Named($"Step{index + 1}").Add(
            Island(),
            Ui.Group(goRewrdBackOn, prize.Bobbing(8)).At(side * RewardX, -100),
            medals.At(-side * RewardX, 96),
            ClaimButton);
    }

    public KitButton ClaimButton { get; }

    /// <summary>An island whose lawn lies at the origin.</summary>
    public static Image Island() => Ui.Picture("BattlePass/Island").At(0, 76);

    public void SetClaimable(bool isClaimable) => goRewrdBackOn.Active = ClaimButton.Active = isClaimable;

    private void BtnClaim()
    {
        if (PlayerBattlePassInfo.CanClaim(index, pass: false))
            BattlePassClaims.ClaimStep(index, ShowReward);
    }

    private void ShowReward(DaveItem reward)
    {
        SetClaimable(false);
        RewardPage.Instance.ShowReward(reward, onRewardClaimed);
    }
}
