namespace Dave.Client;

/// <summary>Offers a Plinko coin for watching an ad, whenever one may be earned and an ad is at hand.</summary>
public sealed class PlinkoAdButton : Component
{
    private const float ShownScale = 1.8f;
    private const float ScaleSeconds = 0.5f;
    private const float CheckSeconds = 1;

    private readonly KitButton adButton;

    public PlinkoAdButton()
    {
        adButton = new KitButton(Tone.Green, OnTap, Ui.Picture(Icon.Video, 66), Ui.Heading(size: 46).Saying("+1"),
            Ui.Picture(Icon.PlinkoCoin, 62));
        this.Scaled(0).Add(adButton.Named("PlinkoAd").Sized(270, 112).Scaled(1 / ShownScale).Bobbing(4));
    }

    /// <summary>The ad that was loaded last, here or by the home page.</summary>
    public static GenericRewardedAd? RewardedAd { get; private set; }

    public static bool AdReady() => RewardedAd?.CanShowAd() == true;

    public static void TryLoadingAd()
    {
        if (PlayerData.PlinkoCanShowAd())
            AdsManager.RequestRewardedAd(AdIdentifier.Plinko, ad => RewardedAd = ad);
    }

    protected override void OnEnable()
    {
        Show(false);
        StartRoutine(WatchAd());
    }

    /// <summary>The coin is credited even if the player has left the machine by the time of the reply.</summary>
    private static void Claim(PlinkoAdButton button) =>
        SfsManager.SendExtensionRequest(CMD.PlinkoAdForCoin, new SfsObject(), reply =>
        {
            if (!reply.IsDone())
                return;

            PlayerData.ChangePlinkoCoin(1);
            PlayerData.UpdatePlinkoLastAdTime();
            SfxReferencePack.Load("Rewards").Play("plinkocoinReward");
            if (!button.IsDestroyed)
                button.Show(false);
        });

    private IEnumerator<Wait> WatchAd()
    {
        bool wasAllowed = false;
        while (true)
        {
            bool isAllowed = PlayerData.PlinkoCanShowAd();

            // An ad that was closed early is used up too, and the player may try another.
            if (isAllowed && (!wasAllowed || RewardedAd?.CanShowAd() == false))
            {
                RewardedAd = null;
                TryLoadingAd();
            }

            if (isAllowed && AdReady())
                Show(true);
            wasAllowed = isAllowed;
            yield return Wait.Seconds(CheckSeconds);
        }
    }

    private void Show(bool isShown)
    {
        this.KillTweens();
        this.ScaleTo(isShown ? ShownScale : 0, ScaleSeconds);
    }

    private void OnTap() => AdsManager.ShowRewardedAd(RewardedAd, AdIdentifier.Plinko, () => Claim(this));
}
