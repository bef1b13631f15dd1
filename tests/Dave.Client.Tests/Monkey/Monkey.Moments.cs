namespace Dave.Client.Tests;

// Moments at which a reply can outlive the screen that asked for it, and the check that the game still holds what the
// server holds once the next scene has settled.
internal sealed partial class Monkey
{
    /// <summary>Longer than the waiting panel of a purchase gives the server.</summary>
    private const float PurchasePanelSeconds = 22;

    /// <summary>Buttons whose reply credits or charges the player.</summary>
    private static readonly string[] Claims =
    [
        "leaderboardCollect", "Dice", "wheelClaim", "Drop", "PlinkoAd", "PurchaseChat", "Claim", "TournamentJoinBtn",
        "rewardPageCollect", "loginRewardOpen", "storePay", "Yes",
    ];

    private Node? checkedScene;
    private float settledSeconds;
    private int boughtTwice, claimedAndLeft, holdingsChecked;

    private string Moments =>
        $"bought twice {boughtTwice}, claimed and left {claimedAndLeft}, tapped as the turn changed {turnTaps}, checked {holdingsChecked}";

    /// <summary>Plays one of the moments, when what it needs is on the screen.</summary>
    /// <returns>False when none could be played.</returns>
    private bool PlayMoment()
    {
        if (!IsLineWhole || !SfsManager.IsConnected || Dialogs.ChangingScene)
            return false;

        if (Reachable("Buy") is { } buy && Chance(0.6))
        {
            BuyTwiceThenCut(buy);
            return true;
        }

        var claim = Receivers(Game.Current.Root, []).Where(receiver => Array.IndexOf(Claims, receiver.Node.Name) >= 0)
            .Where(CanReach).OrderBy(_ => random.Next()).FirstOrDefault();
        if (claim == null)
            return false;

        ClaimAndLeave(claim);
        return true;
    }

    private PointerReceiver? Reachable(string name) =>
        Receivers(Game.Current.Root, []).Find(receiver => receiver.Node.Name == name && CanReach(receiver));

    /// <summary>The second purchase waits behind the first, whose reply the stall holds back, and the line then breaks.</summary>
    private void BuyTwiceThenCut(PointerReceiver buy)
    {
        Note("buys twice while the line stalls");
        boughtTwice++;
        game.Network.IsStalled = true;
        Click(buy);
        for (float waited = 0; waited < PurchasePanelSeconds && Dialogs.PeekFront() is not Popup; waited += 0.5f)
            Pass(0.5f);
        if (Dialogs.PeekFront() is Popup popup)
            Click(popup.Node.FindAll<KitButton>().Last());
        Pass(Between(0.2f, 0.6f));
        Press(Key.Escape);
        Pass(Between(0.3f, 0.8f));
        ClickSomething();
        Pass(Between(0.3f, 0.8f));
        if (Reachable("Buy") is { } again)
            Click(again);
        Pass(Between(0, 1));
        Note("the connection is cut");
        game.Network.Cut();
        game.Network.IsStalled = false;
    }

    /// <summary>Claims, and leaves before the reply can come: back out, or go to the login as Retry or the server would.</summary>
    private void ClaimAndLeave(PointerReceiver claim)
    {
        Note("claims and leaves at once");
        claimedAndLeft++;
        bool stalls = Chance(0.7);
        game.Network.IsStalled = stalls;
        Click(claim);
        Pass(Between(0, 0.2f));
        OneOf<Action>(
        [
            () => Press(Key.Escape),
            () =>
            {
                Press(Key.Escape);
                Press(Key.Escape);
            },
            () =>
            {
                Note("the game is sent back to the login");
                Dialogs.OpenLoginSceneWithDelay();
            },
        ])();
        if (stalls)
            MendAfter(Between(0.3f, 3), () => game.Network.IsStalled = false);
    }

    /// <summary>
    /// On arrival in each scene and after each new login, once it has settled with the line whole, the holdings must be the
    /// server's, except while a screen rightly holds back what it is still to show.
    /// </summary>
    private void CheckHoldingsInNewScene()
    {
        bool isSettled = Scenes.Current != checkedScene && IsLineWhole && !game.Network.IsStalled && !Dialogs.ChangingScene
            && game.Server.IsRunning && !Dialogs.IsWaiting && Statics.JoinZoneInitialized && !IsHoldingBack();
        settledSeconds = isSettled ? settledSeconds + GameDriver.FrameSeconds : 0;
        if (settledSeconds < 1)
            return;

        checkedScene = Scenes.Current;
        settledSeconds = 0;
        holdingsChecked++;
        diary.Add($"{seconds,7:0.00} {CoinsAhead,6:+0;-0;=} {Place,-32} holdings checked in {Scenes.Current.Name}");
        game.CheckHoldingsInPlay();
    }

    /// <summary>The screens that show an amount before the game takes it into its balances.</summary>
    private bool IsHoldingBack() => Scenes.Current.Name switch
    {
        // A match found takes its entry fee and cups when the match starts; the daily dice pays as its roll is done; a
        // level's reward is credited a moment after its claim's reply, as its fountain plays; a reward that flies to its
        // counter is credited as it arrives; a pack bought in the store once its pop-up has gone.
        SceneNames.Menu => MatchMake.IsShowing || game.Get<DailyReward>().IsShowing
            || Scenes.Find<ScoreStar>() is { IsLevelingUp: true } || Scenes.Find<MenuRewardParticles>() is { IsInFlight: true }
            || Scenes.Find<CoinContent>() is { IsOwing: true },

        // The server pays a match's rewards at its end, and the game on its result screen and back in the menu.
        SceneNames.Game => BaseGameManager.Instance is OnlineGameManager { LocalSeat: null } or { Finished: true },
        _ => false,
    };
}
