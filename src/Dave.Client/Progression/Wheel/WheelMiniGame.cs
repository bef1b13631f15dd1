/*
 * Runs the wheel from showing to claim. OnEnable locks the continue button for a while, deals the
 * prizes and sets the pointer swinging. UpdateHandle follows the pointer, keeping Current and the
 * prize on the claim button in step with it. A tap on that button stops the pointer and asks for
 * the ad, whose reward leads to Claim for whatever Current then holds.
 */
namespace Dave.Client;

/// <summary>A pointer that swings over a fan of prizes after a ranked match. Watching an ad wins the one it stops on.</summary>
public sealed partial class WheelMiniGame : Component
{
    // Degrees clockwise from straight up.
    private const float FirstAngle = -80;
    private const float LastAngle = 80;
    private const float Sweep = LastAngle - FirstAngle;

    private const float ContinueAfterShowing = 5;
    private const float ContinueAfterClaim = 2;

    /// <summary>
    /// Filled by SetRewards. GetRewardFromAngle reads the last element on every call, so it must
    /// not be called while this is empty; OnEnable starts the pointer only when there are prizes.
    /// </summary>
    private WheelMiniGameReward[] rewards = [];
    private Routine? buttonEnableRoutine;
    /// <summary>
    /// Flipped before each swing, so the first one runs from -80 to 80 and the next one back.
    /// </summary>
    private bool cw;

    /// <summary>The slice under the pointer.</summary>
    public WheelMiniGameReward? Current { get; private set; }

    private static SfxReferencePack Sfx => SfxReferencePack.Load("EndGame");

    /// <summary>
    /// The pointer stops first, so Current cannot move on while the ad plays. The continue button
    /// is locked for two seconds whether or not the ad pays out.
    /// </summary>
    public void ClaimBtnClicked()
    {
        handle.KillTweens();
        AdsManager.ShowRewardedAd(OnlineGameManager.EndGameAd, AdIdentifier.EndGame, Claim);
        EnableContinueButtonAfter(ContinueAfterClaim);
    }

    /// <summary>A border belongs to the lower slice, and an angle outside the fan to the last.</summary>
    public WheelMiniGameReward GetRewardFromAngle(float angle) =>
        rewards.FirstOrDefault(slice => Math.Abs(angle - slice.GlowAngle) <= Sweep / rewards.Length / 2, rewards[^1]);

    protected override void OnEnable()
    {
        EnableContinueButtonAfter(ContinueAfterShowing);
        SetRewards();
        lamps.EveryOther();
        claimBtn.Interactable = rewards.Length > 0;
        if (rewards.Length > 0)
            StartHandleAnimation();
    }

    protected override void OnDisable() => handle.KillTweens();

    /// <summary>
    /// Calls itself on completion, so the pointer swings back and forth until its tweens are
    /// killed. WheelSpeed is in degrees per second: at 80, a swing over 160 degrees would take 2
    /// seconds.
    /// </summary>
    private void StartHandleAnimation()
    {
        cw = !cw;
        var (from, to) = cw ? (FirstAngle, LastAngle) : (LastAngle, FirstAngle);
        UpdateHandle(from);
        Tween.Value(handle, from, to, Sweep / GameValues.WheelSpeed, UpdateHandle)
            .SetEase(Ease.OutExpo).OnComplete(StartHandleAnimation);
    }

    private void UpdateHandle(float angle)
    {
        handle.Node.Rotation = angle;
        var slice = GetRewardFromAngle(angle);
        // Runs at every step of the tween, so sound, highlight and button change only when a
        // border is crossed.
        if (slice == Current)
            return;

        Sfx.Play("wheelTick");
        Highlight(slice);
        slice.Reward.SetFromThis(currentReward);
        Current = slice;
    }

    private void Claim()
    {
        claimBtn.Interactable = false;
        Sfx.Play("wheelWin");
        Current?.Item.Claim(CMD.WheelGameClaim, this, () => DialogManager.Instance.OpenScene(SceneNames.Menu));
    }

    /// <summary>
    /// Stops the earlier countdown so that the latest delay counts: after a claim at 4 seconds the
    /// button returns at 6, not at the 5 set on showing.
    /// </summary>
    private void EnableContinueButtonAfter(float delay)
    {
        continueBtn.Interactable = false;
        buttonEnableRoutine?.Stop();
        buttonEnableRoutine = After(delay, () => continueBtn.Interactable = true);
    }
}
