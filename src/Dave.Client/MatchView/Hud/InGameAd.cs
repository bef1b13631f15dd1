namespace Dave.Client;

/// <summary>The native ad of an online match, for players who have played before.</summary>
public sealed class InGameAd : Component
{
    private const float FirstAdSeconds = 8f;

    /// <summary>The count takes in the match that is being played.</summary>
    private const int FewestGames = 2;

    private readonly NativeAdSetter adSetter = new(AdIdentifier.InGame, AdShape.Strip) { RequestOnEnable = false };

    public InGameAd() => this.Wide(800).Add(adSetter);

    protected override void OnEnable()
    {
        adSetter.Active = Statics.IsOnlineGame && PlayerData.TotalGames >= FewestGames && GameValues.ShouldShowAdInGame;
        if (adSetter.Active)
            StartRoutine(CorRefresh());
    }

    protected override void OnDisable() => StopAllRoutines();

    private IEnumerator<Wait> CorRefresh()
    {
        yield return Wait.Seconds(FirstAdSeconds);
        yield return Wait.While(() => OnlineGameManager.Reconnecting);
        while (true)
        {
            adSetter.RequestAd();

            // An interval of nothing would ask for an ad in every frame.
            yield return Wait.Seconds(Math.Max(1, GameValues.InGameAdRefreshTime) * TimeSpan.SecondsPerMinute);
        }
    }
}
