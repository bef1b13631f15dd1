namespace Dave.Client;

/// <summary>A small bar of the medals towards a row of the pass, which a tap opens.</summary>
public abstract class MedalScore : ScoreBar
{
    private const float PopSeconds = 0.5f;

    private readonly Image goGlow = Ui.Picture("Effects/Glow").Tinted(Tone.Gold.Light).Sized(180).Pulsing(1.2f);

    protected MedalScore()
        : base(Icon.Medal)
    {
        HeadingRow.Add(Heading);
        Rewards.Add(goGlow.Straddle(Align.Centre));
        this.OnTap(ShowVictoryRewards);
    }

    protected RTLText Heading { get; } = Ui.Heading(size: 32).Named("Heading");

    public static void ShowVictoryRewards() => BattlePassDialog.Current.OpenDialog();

    /// <summary>Draws the bar for so many medals.</summary>
    public abstract void SetData(int count);

    /// <summary>Shows the medals against those that the row needs, and returns whether they reach it.</summary>
    protected bool ShowProgress(int count, int row, bool canGlow = true)
    {
        int maxWins = BattlePassData.GetWinCount(row);
        bool isFull = count >= maxWins;
        ShowCount(Math.Min(count, maxWins), maxWins);
        goGlow.Active = isFull && canGlow;
        (Plate.Tone, Bar.Tone) = isFull ? (Tone.Violet, Tone.Green) : (Tone.Night, Tone.Gold);
        return isFull;
    }

    protected override void OnEnable()
    {
        UpdateState();
        PlayerBattlePassInfo.OnUpdatePass += UpdateState;
        PlayerBattlePassInfo.ChangeVictoryCountAction += OnVictoryRewardChange;
    }

    protected override void OnDisable()
    {
        PlayerBattlePassInfo.OnUpdatePass -= UpdateState;
        PlayerBattlePassInfo.ChangeVictoryCountAction -= OnVictoryRewardChange;
    }

    private void UpdateState() => SetData(PlayerBattlePassInfo.MedalCount);

    /// <summary>Redraws the bar for the medals that have arrived.</summary>
    protected virtual void OnMedalsChanged(int newCount) => SetData(newCount);

    private void OnVictoryRewardChange(int newCount)
    {
        OnMedalsChanged(newCount);
        Symbol.KillTweens();
        Symbol.Scaled(1.3f).ScaleTo(1, PopSeconds).SetEase(Ease.OutBack);
    }
}
