namespace Dave.Client;

/// <summary>The medal bar of the play menu: the next step of the victory ladder, until all seven are claimed.</summary>
public sealed class ScoreVictory : MedalScore
{
    private readonly RewardItem goActive = NewReward();
    private readonly Image goDeActive = Ui.Picture(Icon.Tick, RewardSize).Tinted(Tone.Green.Light);

    public ScoreVictory()
    {
        Rewards.Add(goActive, goDeActive);
        this.Wide(720);
    }

    public override void SetData(int count)
    {
        int next = PlayerBattlePassInfo.GetRewardIndexToClaim(pass: false);
        bool isFinished = next == VictoryReward.MostSteps;
        int row = isFinished ? next - 1 : next;

        Heading.SetKey(isFinished ? "victoryFinished" : "victoryNextReward");
        ShowProgress(count, row, canGlow: !isFinished);
        Bar.Value = (float)count / BattlePassData.GetWinCount(row);
        (goActive.Active, goDeActive.Active) = (!isFinished, isFinished);
        goActive.SetReward(BattlePassData.GetReward(row, pass: false));
    }
}
