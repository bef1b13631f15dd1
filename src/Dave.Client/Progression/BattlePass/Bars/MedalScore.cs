namespace Dave.Client;

/// <summary>A small bar of the medals towards a row of the pass, which a tap opens.</summary>
public abstract class MedalScore : Component
{
    private const float PopSeconds = 0.5f;

    private readonly RTLText txtWins = Ui.Heading(size: 32).Named("Medals");
    private readonly Plate plate = new(Tone.Night) { Lip = 10, Glossy = false };
    private readonly Image goGlow = Ui.Picture("Effects/Glow").Tinted(Tone.Gold.Light).Sized(180).Pulsing(1.2f);

    protected MedalScore()
    {
        var middle = Ui.Column(Heading.FillWidth().Tall(46), Bar.FillWidth().Add(txtWins)).Spaced(2).Grow();
        this.Sized(640, 120).With(plate).OnTap(ShowVictoryRewards).Add(
            goGlow.Straddle(Align.Right, -56, -6).Mirrored(),
            Ui.Row(middle, Rewards.Spaced(-18)).Spaced(0).Fill(new Insets(76, 0, 0, 14)).Mirrored(),
            Medal.Straddle(Align.Left, 34, -4).Mirrored());
    }

    protected Image Medal { get; } = Ui.Picture(Icon.Medal, 112);

    protected RTLText Heading { get; } = Ui.Heading(size: 32).Named("Heading");

    protected ProgressBar Bar { get; } = new ProgressBar(Tone.Gold).Tall(46);

    protected Row Rewards { get; } = Ui.Row();

    public static void ShowVictoryRewards() => BattlePassDialog.Current.OpenDialog();

    /// <summary>Draws the bar for so many medals.</summary>
    public abstract void SetData(int count);

    /// <summary>Shows the medals against those that the row needs, and returns whether they reach it.</summary>
    protected bool ShowProgress(int count, int row, bool canGlow = true)
    {
        int maxWins = BattlePassData.GetWinCount(row);
        bool isFull = count >= maxWins;
        txtWins.Text = $"{Math.Min(count, maxWins)} / {maxWins}";
        goGlow.Active = isFull && canGlow;
        (plate.Tone, Bar.Tone) = isFull ? (Tone.Violet, Tone.Green) : (Tone.Night, Tone.Gold);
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

    private void OnVictoryRewardChange(int newCount)
    {
        SetData(newCount);
        Medal.KillTweens();
        Medal.Scaled(1.3f).ScaleTo(1, PopSeconds).SetEase(Ease.OutBack);
    }
}
