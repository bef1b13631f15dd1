namespace Dave.Client;

/// <summary>A rewarded placement that, once prepared, loads again by itself after each showing and each failure.</summary>
internal sealed class PreparedPlacement
{
    private const float RetrySeconds = 5f;

    private readonly string unitId;
    private HouseAd? ready;

    public PreparedPlacement(string unitId)
    {
        this.unitId = unitId;
        Load();
    }

    /// <summary>A load has ended, with the reason if it failed.</summary>
    public event Action<string?>? Answered;

    public bool IsLoaded => ready != null;

    public void Show(Action<bool> onClosed)
    {
        RewardedAdScreen.Show(ready ?? throw new InvalidOperationException($"{unitId} is not loaded."), onClosed);
        ready = null;
        Load();
    }

    private void Load() => HouseAdServer.Load(unitId,
        onLoad: ad =>
        {
            ready = ad;
            Answered.Raise(null);
        },
        onError: reason =>
        {
            DeviceDelay.After(RetrySeconds, Load);
            Answered.Raise(reason);
        });
}
