namespace Dave.Client;

// The advert that the reward wheel needs is loaded while the match draws to its end.
public partial class OnlineGameManager
{
    private const float AdRetrySeconds = 10;

    private GenericRewardedAd? endGameAd;
    private bool adRequested;

    /// <summary>Null until one has loaded in this match.</summary>
    public static GenericRewardedAd? EndGameAd => (Instance as OnlineGameManager)?.endGameAd;

    public override void RequestAdForEndGame()
    {
        if (adRequested)
            return;

        adRequested = true;
        AdsManager.RequestRewardedAd(AdIdentifier.EndGame, ad => endGameAd = ad, _ => After(AdRetrySeconds, () =>
        {
            adRequested = false;
            RequestAdForEndGame();
        }));
    }
}
