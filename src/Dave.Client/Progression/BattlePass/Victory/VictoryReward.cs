/*
 * Runs the ladder's cycle of jump, claim and scroll. On enabling, HandleMovingSeed puts the figure
 * on the place it has reached and, if the next step can be claimed, sends it there after a delay;
 * landing reveals that step's claim button. Once the reward page has closed, RewardClaimed scrolls
 * on and starts the cycle again. The remembered standing keeps a repeated call from restarting a
 * jump that is under way or done.
 */
using static Dave.Client.PlayerBattlePassInfo;

namespace Dave.Client;

/// <summary>The victory ladder: the free track as a path of islands, up which a seed jumps from reward to reward.</summary>
public sealed partial class VictoryReward : Dialog
{
    public const int MostSteps = 7;

    private const float JumpDelay = 1;
    private const float JumpSeconds = 1.2f;
    private const float SwellSeconds = 0.8f;
    private const float Swollen = 1.5f;
    private const float ScrollSeconds = 0.9f;

    private readonly List<VictoryRewardItem> items = [];
    /// <summary>
    /// The step and offer last set up; null until the first enabling.
    /// </summary>
    private (int Index, bool CanClaim)? standing;

    /// <summary>How far up the path is scrolled while the figure stands at each place, from 0 to 1.</summary>
    public static ReadOnlySpan<float> Positions => [0, 0.13f, 0.33f, 0.52f, 0.71f, 0.92f, 1, 1];

    /// <summary>
    /// Serves both as the step to claim next and as the place the figure stands on: with two steps
    /// claimed it is 2. With all claimed it equals items.Count, which is a valid place but not a
    /// valid index into items.
    /// </summary>
    private int FirstUnclaimed => Math.Min(GetRewardIndexToClaim(pass: false), items.Count);

    // Forced, so that the back key comes to Back.
    public override void OpenDialog() => DialogManager.Instance.OpenDialog(this, needForceToClose: true);

    public override void BackWhileForced() => Back();

    public override void Back()
    {
        if (!PlayerData.ShouldHandleFirstWinDone())
            Close();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        CreateItems();
    }

    protected override void OnEnable()
    {
        SetTopData();
        HandleMovingSeed();
        StartRoutine(CorTimer());
        UpdateScrollPosition(Positions[FirstUnclaimed]);
    }

    protected override void OnDisable()
    {
        // Destruction also disables the dialog, and then the tutorial must not be told that the
        // ladder was finished.
        if (IsDestroyed)
            return;

        PlayerData.SetAfterFirstWinDone();
        MenuManager.Instance.TutorialVictoryRewardFinished();
    }

    private void SetTopData()
    {
        int most = BattlePassData.GetMaxWinCount();
        txtWins.Text = Numbers.OutOf(Math.Min(MedalCount, most), most);
        imgProg.Value = (float)MedalCount / most;
    }

    /// <summary>
    /// Reads the remaining time once and counts down by itself, showing 0 last.
    /// </summary>
    private IEnumerator<Wait> CorTimer()
    {
        for (long seconds = BattlePassTimer.SecondsLeft; seconds >= 0; seconds--)
        {
            txtTime.Text = Utils.GetTimeStrWith2Part(seconds);
            yield return Wait.Seconds(1);
        }
    }

    /// <summary>
    /// The scroll view's progress runs from the top, so height 0, the path's foot, becomes 1.
    /// </summary>
    private void UpdateScrollPosition(float height) => scrollRect.Progress = 1 - height;

    private void HandleMovingSeed()
    {
        int index = FirstUnclaimed;
        bool canClaim = index < items.Count && CanClaim(index, pass: false);
        // A null standing equals no pair, so the first call goes on to set everything up.
        if (standing == (index, canClaim))
            return;

        // The step that was on offer may have been claimed in the pass dialog since.
        standing = (index, canClaim);
        items.ForEach(item => item.SetClaimable(false));
        figure.KillTweens();
        figure.At(PlaceOf(index)).Scaled(1);
        // The path is held still while a step is on offer, so the jump and the claim button stay
        // in view.
        scrollRect.Scrollable = !canClaim;
        if (canClaim)
            Tween.Delay(figure, JumpDelay).OnComplete(() => JumpTo(index));
    }

    private void JumpTo(int step)
    {
        movingSeed.Seed?.PlaySuperJump();
        figure.MoveTo(PlaceOf(step + 1), JumpSeconds).SetEase(Ease.OutQuint).OnComplete(() => OnJumpFinished(items[step]));
        figure.ScaleTo(Swollen, SwellSeconds).SetEase(Ease.OutQuint);
        // Delayed until the swelling ends. Both take 1.6 seconds against 1.2 for the jump, so the
        // figure is still shrinking when the button appears.
        figure.ScaleTo(1, SwellSeconds).SetEase(Ease.OutQuint).SetDelay(SwellSeconds);
    }

    private void OnJumpFinished(VictoryRewardItem item)
    {
        movingSeed.Seed?.PlayIdleAnimation();
        item.SetClaimable(true);
        hint.PointAt(item.ClaimButton);
    }

    /// <summary>
    /// By now the next unclaimed step is step + 1, the place where the figure already stands, so
    /// HandleMovingSeed leaves it there and readies the next jump.
    /// </summary>
    private void RewardClaimed(int step)
    {
        PlayerData.SetAfterFirstWinDone();
        Tween.Value(this, Positions[step], Positions[step + 1], ScrollSeconds, UpdateScrollPosition);
        HandleMovingSeed();
        RaiseUpdatePass();
    }
}
