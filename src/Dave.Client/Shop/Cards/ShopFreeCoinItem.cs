/*
 * GetState decides between a free claim, an ad and a countdown, and UpdateState draws that answer
 * on the card. A tap leads to RequestClaim, directly or through the ad, and the coins are given
 * only once FuncClaim has a successful reply from the server. The ad and its loading state are
 * static and so shared by the cards, which hear of a loaded ad through OnAdLoad.
 */
namespace Dave.Client;

/// <summary>What stands between the player and the next free coins.</summary>
public enum FreeCoinState
{
    Free,

    /// <summary>No claim is left, or its ad has yet to load.</summary>
    Timer,
    Ad,
}

/// <summary>The card that gives a few coins away, at once or after an ad, and then counts down to its refill.</summary>
public sealed class ShopFreeCoinItem : Component
{
    private const int FreeClaimId = 1;
    private const float AdRetrySeconds = 8;

    private static GenericRewardedAd? ad;
    private static bool loadingAd;
    private static double adRetryTime;

    private readonly RTLText txtValue = Ui.Heading(size: 52).Named("Amount");
    private readonly RTLText goFree = Ui.Heading("freeCoinFree", 46);
    private readonly Row goAd = Ui.Row(Ui.Picture(Icon.Video, 64), Ui.Heading("freeCoinWatch", 42)).Spaced(10);
    private readonly TimerWithDay timer = new(Theme.Heading with { Size = 40 });
    private readonly Plate footer = CardLayout.Footer(Tone.Green);
    private readonly Row goTimer;
    private bool requesting;

    public ShopFreeCoinItem()
    {
        goTimer = Ui.Row(Ui.Picture(Icon.Clock, 54), timer).Spaced(10);
        this.OnTap(ButtonClick).Add(CardLayout.Face(Tone.Orange,
            Ui.Picture(Icon.Gift, 190).At(0, -72).Bobbing(),
            Ui.Row(Ui.Picture(Icon.Coin, 56), txtValue).Spaced(8).At(0, 60),
            footer.Add(Ui.Row(goFree, goAd, goTimer).At(0, -5))));
    }

    private static event Action? OnAdLoad;

    public static bool HaveAdToShow => ad?.CanShowAd() ?? false;

    private static FreeClaimData Claim => FreeClaims.GetClaimData(FreeClaimId);

    /// <summary>Also asks for an ad if one is missing. The red dot's polling thereby retries a failed load.</summary>
    public static FreeCoinState GetState()
    {
        if (!Claim.canClaim)
            return FreeCoinState.Timer;
        if (!Claim.currentData().needsAd)
            return FreeCoinState.Free;
        if (!HaveAdToShow)
            LoadAd();
        // Asked again because LoadAd may just have been called. Until an ad can be shown, the card
        // stays on Timer.
        return HaveAdToShow ? FreeCoinState.Ad : FreeCoinState.Timer;
    }

    protected override void OnEnable()
    {
        OnAdLoad += UpdateState;
        UpdateState();
    }

    /// <summary>
    /// The event is static, so a card left subscribed would be kept alive and redrawn after it had
    /// gone.
    /// </summary>
    protected override void OnDisable() => OnAdLoad -= UpdateState;

    private static void LoadAd()
    {
        // One request runs at a time, and a failed one bars the next for AdRetrySeconds: after a
        // failure at 100, calls before 108 do nothing.
        if (loadingAd || Time.Now < adRetryTime)
            return;

        loadingAd = true;
        AdsManager.RequestRewardedAd(
            AdIdentifier.FreeCoin,
            loaded =>
            {
                (ad, loadingAd) = (loaded, false);
                // Raised after the ad is stored, since each listening card runs UpdateState, which
                // reads it through GetState.
                OnAdLoad.Raise();
            },
            _ => (loadingAd, adRetryTime) = (false, Time.Now + AdRetrySeconds));
    }

    private void UpdateState()
    {
        // Comes before the amount and the state are read, so that both reflect a reset made here.
        Claim.CheckAndResetClaim();
        txtValue.Saying(Claim.currentData().daveItem.Value);
        var state = GetState();
        (goFree.Active, goAd.Active, goTimer.Active) =
            (state == FreeCoinState.Free, state == FreeCoinState.Ad, state == FreeCoinState.Timer);
        footer.Tone = goTimer.Active ? Tone.Night : Tone.Green;
        if (goTimer.Active)
            timer.SetTime(Claim.SecondsToReset, UpdateState);
    }

    private void ButtonClick()
    {
        // The card may have been drawn some time ago, so the tap acts on a fresh state and not on
        // what the footer last showed.
        UpdateState();
        var state = GetState();
        if (state == FreeCoinState.Free)
            RequestClaim();
        else if (state == FreeCoinState.Ad && !requesting)
            ad?.ShowAd(RequestClaim);
    }

    private void RequestClaim()
    {
        // Holds back a second claim while one awaits its reply. FuncClaim clears the flag on
        // success and error alike, so a refused claim can be tried again.
        if (requesting)
            return;

        requesting = true;
        var card = this;
        SfsManager.SendExtensionRequest(
            CMD.FreeClaim, new SfsObject().PutInt("claimId", FreeClaimId), reply => FuncClaim(card, reply));
    }

    /// <summary>What the server has given is credited, also when the player has left the menu before its reply.</summary>
    private static void FuncClaim(ShopFreeCoinItem card, SfsObject reply)
    {
        card.requesting = false;
        if (reply.GetEnum<OperationCode>("errorCode") != OperationCode.OperationDone)
            return;

        // The order matters: the server's data is applied first, the reward is read from it, and
        // only then is the claim marked as used, which may change what currentData returns.
        Claim.Follow(reply.GetObject("data"));
        var coins = Claim.currentData().daveItem;
        Claim.Claim();
        // A destroyed card has no place for the particles to start from, so the coins are added
        // plainly.
        if (card.IsDestroyed)
        {
            coins.Add();
            return;
        }

        coins.AddWithParticle(card.Node);
        Utils.DoNextFrame(card, card.UpdateState);
    }
}
