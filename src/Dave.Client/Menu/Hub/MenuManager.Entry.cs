namespace Dave.Client;

// What the player is shown on entering the menu. Each step waits until its dialog has closed.
public sealed partial class MenuManager
{
    private const float StepPause = 0.2f;

    private bool flagDeckTutorialDone;

    /// <summary>The entry sequence opened the login reward, and so runs the deck tutorial itself.</summary>
    public bool FlagDeckTutorialFromStartUp { get; private set; }

    /// <summary>Offers hold their pop-ups back until this is true.</summary>
    public bool GetFlagDeckTutorialDone() => flagDeckTutorialDone;

    /// <summary>A step opens nothing over a page that the player has to close, such as a reward that a claim presents.</summary>
    private static Wait WhileForcedPageInFront() => Wait.While(DialogManager.Instance.IsForcedPageInFront);

    // Only tells the player; the shop completes the purchase. A store with nothing pending may never answer.
    private static void CheckUnConsumedShopItems() => Market.Instance.HasUnConsumedItem(
        (code, _) =>
        {
            if (code == MarketMessage.Success)
                DialogManager.Instance.ShowOkPopup(
                    MultiLanguage.Get("goToShopToClaimCoin"), hideOnClickOverlay: false, hideOnBackButton: false);
        },
        RecoverySource.Menu);

    private IEnumerator<Wait> HandleMenuEvents()
    {
        yield return Wait.For(CorCheckCatalogue());
        if (HasCatalogueUpdate)
            ShowUpdateNoticeMessage();
        else if (PlayerData.TotalGames == 0 && PlayerData.TutorialStep == TutorialFunctions.FirstMatchOverStep)
            ShowFirstGameHints();
        else if (PlayerData.ShouldHandleFirstWinDone())
            yield return Wait.For(CorAfterFirstWin());
        else if (Statics.PlayerWasInGame)
            yield return Wait.For(CorAfterGame());
        else
            yield return Wait.For(CorHandleEvents());
    }

    /// <summary>The first visit after a login.</summary>
    private IEnumerator<Wait> CorHandleEvents()
    {
        yield return Wait.While(() => DialogManager.Instance.ChangingScene);
        FlagDeckTutorialFromStartUp = true;
        yield return Wait.For(CorLoginReward());
        yield return Wait.For(CorShowTutorialDeck());
        FlagDeckTutorialFromStartUp = false;
        yield return Wait.For(CorLeaderBoardReward(LeaderBoardPage.Daily, Statics.PlayerDailyPrize));
        yield return Wait.For(CorLeaderBoardReward(LeaderBoardPage.Weekly, Statics.PlayerWeeklyPrize));
        yield return Wait.For(CorLevelUpForOldUsers());
        yield return Wait.For(CorShowTournamentPopup());
        yield return WhileForcedPageInFront();
        CheckUnConsumedShopItems();
    }

    private IEnumerator<Wait> CorAfterGame()
    {
        yield return Wait.For(CorHandleRewards());
        yield return Wait.For(CorShowTournamentPopup());
    }

    private IEnumerator<Wait> CorAfterFirstWin()
    {
        firstWinShield.Active = true;
        yield return Wait.For(CorLevelUpForOldUsers());
        yield return Wait.For(CorHandleRewards());
        yield return Wait.For(CorShowTutorialVictoryReward());
        yield return Wait.For(CorShowTournamentPopup());
    }

    private IEnumerator<Wait> CorLoginReward()
    {
        if (!PlayerData.HasLoginReward)
        {
            flagDeckTutorialDone = true;
            yield break;
        }

        yield return Wait.Seconds(StepPause);
        goLoginReward.OpenDialog();
        yield return Wait.Until(() => flagLoginRewardDone);
        yield return Wait.Seconds(StepPause);

        // The back key can close the tickets just before their gift is presented.
        yield return Wait.While(() => RewardPage.Instance.IsOpen);
    }

    private IEnumerator<Wait> CorLevelUpForOldUsers()
    {
        yield return Wait.For(CorLevelUp());
        yield return Wait.Seconds(StepPause);
    }

    /// <summary>A level-up fills the screen, so nothing goes on behind it.</summary>
    private IEnumerator<Wait> CorLevelUp()
    {
        yield return WhileForcedPageInFront();
        ScoreStar.CheckForLevelUp();
        if (ScoreStar.IsLevelingUp)
            yield return Wait.While(() => ScoreStar.IsLevelingUp);
    }
}
