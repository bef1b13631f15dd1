/*
 * Shows one day's gift of the login week and claims it. OnEnable and each DailyLoginUpdate work
 * out the state afresh; a tap then claims, shows a seed or plays an error sound. A claim runs
 * through Claim, FuncClaim, CollectPrize and CollectAnimationFinished: the balance changes when
 * the reply arrives, and the tearing and the reward dialog only present it. While isTearing is
 * set, taps and redraws are ignored.
 */
namespace Dave.Client;

/// <summary>One day of the login week: a ticket whose front is torn off to collect its gift.</summary>
public sealed partial class LoginRewardTicket : Component
{
    /// <summary>
    /// Static because the reply can outlive the ticket that asked. Any reply clears it, a refusal
    /// too, so that the player can try again.
    /// </summary>
    private static bool sentClaimRequest;

    /// <summary>
    /// Counts from 1, so day 1 reads row 0 of the rewards.
    /// </summary>
    private readonly int dayNumber;
    private bool isOpeningAnimationFinished;
    private bool isTearing;

    public enum States
    {
        Collected,
        CanCollect,
        ShowTimer,
        NoTimer,
    }

    public States CurrentState { get; private set; }

    private DaveItem Prize => Statics.Required(Statics.LoginRewards)[dayNumber - 1].GetItem("rewardType", "rewardValue");

    /// <summary>A lost connection takes the claim's reply with it.</summary>
    public static void ResetData() => sentClaimRequest = false;

    protected override void OnEnable()
    {
        isOpeningAnimationFinished = false;
        UpdateState();
        GameActions.DailyLoginUpdate += UpdateState;
        DialogManager.OnOpenAnimationFinished += NoteOpened;
    }

    protected override void OnDisable()
    {
        GameActions.DailyLoginUpdate -= UpdateState;
        DialogManager.OnOpenAnimationFinished -= NoteOpened;

        // The back key can cut the tearing short; the gift is presented all the same.
        if (isTearing && !IsDestroyed)
            Schedule(0, CollectAnimationFinished);
    }

    /// <summary>
    /// Once set, the flag stays set when other dialogs open, until the next OnEnable.
    /// </summary>
    private void NoteOpened(Dialog dialog) => isOpeningAnimationFinished |= dialog is LoginReward;

    /// <summary>
    /// With LastLoginDay at 3, day 3 gives 0 and is collected, day 4 gives 1 and can be collected
    /// or shows the clock, and day 5 gives 2 and shows neither.
    /// </summary>
    private States GetState() => (dayNumber - PlayerData.LastLoginDay) switch
    {
        <= 0 => States.Collected,
        1 => PlayerData.HasLoginReward ? States.CanCollect : States.ShowTimer,
        _ => States.NoTimer,
    };

    private void UpdateState()
    {
        if (isTearing)
            return;

        // A clock routine still waiting from an earlier update would otherwise start its clip over
        // the new state.
        StopAllRoutines();
        CurrentState = GetState();
        SetVisuals();
        if (CurrentState == States.ShowTimer)
            StartRoutine(CorShowClock());
    }

    private IEnumerator<Wait> CorShowClock()
    {
        yield return Wait.Until(() => isOpeningAnimationFinished);
        bottomPart.Active = true;
        animatorController.Play(ClockClip);
    }

    private void OnTap()
    {
        if (isTearing)
            return;

        if (CurrentState == States.CanCollect)
            Claim();
        else if (Prize.Type == ItemType.seed)
            SeedBioDialog.Current.ShowSeed(Prize.Value);
        else
            AudioManager.Instance.PlaySfx("loginRewardError");
    }

    private void Claim()
    {
        if (sentClaimRequest)
            return;

        sentClaimRequest = true;
        // Taken at sending, so that the reply credits the prize that was asked for without needing
        // a live ticket.
        var (ticket, prize) = (this, Prize);
        SfsManager.SendExtensionRequest(
            CMD.DailyLoginClaim, new SfsObject().PutInt("day", dayNumber), reply => FuncClaim(ticket, prize, reply));
    }

    /// <summary>What the server has given is credited, also when the player has left the menu before its reply.</summary>
    private static void FuncClaim(LoginRewardTicket ticket, DaveItem prize, SfsObject reply)
    {
        sentClaimRequest = false;
        if (reply.GetEnum<OperationCode>("errorCode") != OperationCode.OperationDone)
            return;

        PlayerData.SetHasLoginReward(false);
        // Moves this day's difference from 1 to 0, so the state worked out next is Collected, and
        // the following day becomes the one with the clock.
        PlayerData.LastLoginDay++;
        PlayerData.AddReward(prize);
        if (!ticket.IsDestroyed)
            ticket.CollectPrize();
    }

    private void CollectPrize()
    {
        AudioManager.Instance.PlaySfx("loginRewardClaim");
        goClaimableIndicator.Active = false;

        (isTearing, CurrentState) = (true, States.Collected);
        Node.BringToFront();
        if (IsLive)
            animatorController.Play(CollectClip);
        else
            CollectAnimationFinished();
    }

    private void CollectAnimationFinished()
    {
        // Cleared before the dialog, since the DailyLoginUpdate raised from its callback would
        // otherwise be ignored by this ticket.
        isTearing = false;
        RewardPage.Instance.HandleRewardDialog(Prize, () =>
        {
            GameActions.DailyLoginUpdate.Raise();
            MenuManager.Instance.SetDeckTutorialDoneFlag(canWait: dayNumber == 1 && Prize.Type == ItemType.seed);
        });
    }
}
