namespace Dave.Client;

/// <summary>The medal bar of the play menu: the next step of the victory ladder, until all seven are claimed.</summary>
public sealed class ScoreVictory : MedalScore
{
    private const float CountSeconds = 0.5f;

    private readonly RewardItem goActive = NewReward();
    private readonly Image goDeActive = Ui.Picture(Icon.Tick, RewardSize).Tinted(Tone.Green.Light);
    private Tween? countRun;
    private int maxWins;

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

        maxWins = BattlePassData.GetWinCount(row);
        Heading.SetKey(isFinished ? "victoryFinished" : "victoryNextReward");
        ShowProgress(count, row, canGlow: !isFinished);
        Bar.Value = (float)count / maxWins;
        (goActive.Active, goDeActive.Active) = (!isFinished, isFinished);
        goActive.SetReward(BattlePassData.GetReward(row, pass: false));
    }

    // The count runs up from the medals that it shows, and the bar moves on to the next row where it fills
    // one. The bar is first drawn whole for the count that it runs from, and past a row's medals it stays full.
    protected override void OnMedalsChanged(int newCount)
    {
        countRun?.Kill();
        int from = PlayerBattlePassInfo.MedalCount, shown = from;
        SetData(from);
        countRun = Tween.Value(this, from, newCount, CountSeconds, value =>
        {
            int count = (int)value;
            if (count == shown)
                return;

            shown = count;
            ShowCount(Math.Min(count, maxWins), maxWins);
            Bar.Value = (float)count / maxWins;
            if (count == maxWins)
                SetData(count);
        });
    }
}
