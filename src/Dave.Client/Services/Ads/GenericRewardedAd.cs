namespace Dave.Client;

/// <summary>A loaded rewarded ad of either network. It can be shown once.</summary>
public abstract class GenericRewardedAd(AdNetwork network)
{
    private bool wasShown;

    public AdNetwork AdNetwork => network;

    protected virtual bool IsLoaded => true;

    public bool CanShowAd() => !wasShown && IsLoaded;

    /// <param name="onReward">Runs when the ad closes after it was watched to its end.</param>
    /// <param name="onClose">Runs instead when it closes early, or cannot be shown.</param>
    public void ShowAd(Action? onReward, Action? onClose = null)
    {
        if (!CanShowAd())
        {
            onClose.Raise();
            return;
        }

        wasShown = true;
        OnlineGameManager.CheckToDisconnectFrequently = false;
        Show(isRewarded =>
        {
            OnlineGameManager.CheckToDisconnectFrequently = true;
            (isRewarded ? onReward : onClose).Raise();
        });
    }

    /// <param name="onClosed">Told whether the reward was earned.</param>
    protected abstract void Show(Action<bool> onClosed);
}
