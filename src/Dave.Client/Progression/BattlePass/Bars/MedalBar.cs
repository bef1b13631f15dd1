using static Dave.Client.PlayerBattlePassInfo;

namespace Dave.Client;

/// <summary>The medals towards the next row of the pass. When shown, it counts up those that the player has not seen.</summary>
public abstract class MedalBar : Component
{
    private readonly ProgressBar fill = new ProgressBar(Tone.Gold).Tall(64);
    private readonly RTLText txtProgress = Ui.Heading(size: 42).Named("Medals");
    private readonly RTLText txtNextLevel = Ui.Heading(size: 50).Named("NextLevel");

    protected MedalBar() => this.Tall(120).Add(
        fill.FillWidth(70).Add(txtProgress),
        Ui.Picture(Icon.Medal, 120).Pin(Align.Left).Mirrored(),
        new Plate(Tone.Violet, radius: 52) { Lip = 8, Glossy = false }.Sized(104).Pin(Align.Right).Mirrored()
            .Add(txtNextLevel.At(0, -4)));

    /// <summary>Runs from the medals last seen to the present ones, a step each frame.</summary>
    public static IEnumerator<Wait> CountUp(float duration, Action<float> show)
    {
        (int from, int to) = (LastViewedMedals, MedalCount);
        for (float elapsed = 0; elapsed < duration; elapsed += Time.Delta)
        {
            show(float.Lerp(from, to, elapsed / duration));
            yield return Wait.Frame;
        }

        show(MedalCount);
    }

    protected abstract IEnumerator<Wait> UpdateBar();

    protected void SetBarStats(float medals)
    {
        int next = GetNextLevelIndex((int)medals);
        txtNextLevel.Saying(next + 1);
        txtProgress.Text = Numbers.OutOf((int)medals, BattlePassData.GetWinCount(next));
        fill.Value = GetCurrentLevelProgress(medals);
    }

    protected override void OnEnable()
    {
        ChangeVictoryCountAction += Show;
        Show(MedalCount);
    }

    protected override void OnDisable() => ChangeVictoryCountAction -= Show;

    private void Show(int medals)
    {
        StopAllRoutines();
        if (NeedVisualUpdate)
            StartRoutine(UpdateBar());
        else
            SetBarStats(medals);
    }
}

/// <summary>The bar under the pass's rows, which wait for its count.</summary>
public sealed class BattlePassBottomBarSetter : MedalBar
{
    private const float SecondsPerMedal = 0.21f;

    public static event Action? onFinishVisualUpdate;

    protected override IEnumerator<Wait> UpdateBar()
    {
        yield return Wait.For(CountUp(SecondsPerMedal * (MedalCount - LastViewedMedals), SetBarStats));
        onFinishVisualUpdate.Raise();
    }
}

/// <summary>The bar beside an explanation of the vault.</summary>
public sealed class PassVaultBarSetter : MedalBar
{
    private const float Seconds = 2;

    protected override IEnumerator<Wait> UpdateBar() => CountUp(Seconds, SetBarStats);
}
