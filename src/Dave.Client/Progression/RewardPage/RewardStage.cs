namespace Dave.Client;

/// <summary>The show of every reward page: a gift drops and bursts, the prize springs out, and then a button appears.</summary>
public sealed partial class RewardStage : Component
{
    private const string Unwrap = "Unwrap";
    private const string Burst = "Burst";
    private const string ShowItem = "ShowItem";
    private const float CheerDelay = 0.5f;
    private const float ExitDelay = 3;
    private const float ExitPopSeconds = 0.4f;

    private readonly Action cheer;

    /// <param name="wrapped">Without its wrapping, the prize bursts out at once.</param>
    public void Play(bool wrapped)
    {
        Clear();
        goNimator.Stop();
        goNimator[ShowItem].Sample(0);
        opening[Burst].Sample(0);
        gift.Active = wrapped;
        opening.Play(wrapped ? Unwrap : Burst);
    }

    /// <summary>Takes the words and the button away, and ends the confetti.</summary>
    public void Clear()
    {
        StopAllRoutines();
        uIParticle.Stop();
        goBackText.Active = goButtonBack.Active = false;
    }

    private void ShowRewardEvent()
    {
        goNimator.SetTrigger(ShowItem);
        goBackText.Active = true;
        After(CheerDelay, cheer);
        After(ExitDelay, ShowExit);
    }

    private void PlayParticle() => uIParticle.Play();

    private void ShowExit()
    {
        goButtonBack.Scaled(0).Active = true;
        goButtonBack.ScaleTo(1, ExitPopSeconds).SetEase(Ease.OutBack);
    }
}
