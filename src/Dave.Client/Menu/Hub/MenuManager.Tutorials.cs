namespace Dave.Client;

// The three guided moments of the menu: before the first online match, after the first day's seed, and after the first win.
public sealed partial class MenuManager
{
    private const float DeckTutorialDelay = 1;
    private const float VictoryTutorialPause = 0.5f;

    private readonly ObjectHighligherInCanvas highlighter = new();
    private readonly Zirna zirna = new(Ui.Backdrop("Tutorial/Dusk"));

    // Keeps the player on the home page while the first win's rewards fly in. The waiting panel would hide them.
    private readonly Node firstWinShield = Ui.Layer().Named("FirstWinShield").With(new Blocker()).Hidden();
    private bool isDeckTutorialDue;
    private bool flagTutVictoryRewardDone;
    private Routine? pointingAtPlay;

    /// <summary>Until the player has played a game, points at the way into one.</summary>
    public void HandleFinger()
    {
        if (PlayerData.TotalGames != 0)
            return;

        pointingAtPlay?.Stop();
        pointingAtPlay = StartRoutine(CorPointAtPlay());
    }

    private IEnumerator<Wait> CorPointAtPlay()
    {
        // The shade would cover a dialog that is open, such as a friend's invitation, which could then not be answered.
        yield return Wait.While(DialogManager.Instance.IsAnyDialogOpen);

        // Another page would keep the button out of sight, and out of reach, behind the shade.
        MenuActions.MenuPageChangeAction.Raise(MenuPages.Home);
        highlighter.HighLightObject(goHome.PlayButton, showFingerOnObject: true, highlighter.Hide, "tutPlayOnline");
    }

    /// <param name="canWait">The gift was the first day's seed, which the deck tutorial is to show off.</param>
    public void SetDeckTutorialDoneFlag(bool canWait)
    {
        (flagDeckTutorialDone, isDeckTutorialDue) = (!canWait, canWait);
        if (canWait && !FlagDeckTutorialFromStartUp)
            StartRoutine(CorShowTutorialDeck());
    }

    /// <summary>The dialog to which the medal bar leads has closed.</summary>
    public void TutorialVictoryRewardFinished() => flagTutVictoryRewardDone = true;

    /// <summary>A player without a name of their own picks one first; the hint follows when that dialog has gone.</summary>
    private void ShowFirstGameHints()
    {
        if (PlayerData.NameChanged)
            HandleFinger();
        else
            BtnOpenChangeName();
    }

    private IEnumerator<Wait> CorShowTutorialDeck()
    {
        if (!isDeckTutorialDue)
        {
            flagDeckTutorialDone = true;
            yield break;
        }

        isDeckTutorialDue = false;
        yield return Wait.Until(() => flagLoginRewardDone);
        yield return Wait.Seconds(DeckTutorialDelay);

        DialogManager.Instance.CloseWaiting();

        // She speaks of the deck, which a dialog that the player has opened meanwhile would hide.
        yield return Wait.While(DialogManager.Instance.IsAnyDialogOpen);
        // The team stays lit after her line, over the pop-ups that follow it, until the player opens the deck builder.
        zirna.Active = goHome.Deck.goHighlightCamp.Active = true;
        zirna.PlayAnimation(TutorialLines.Deck, () =>
        {
            PlayerData.SetTutorialStep(TutorialFunctions.DeckShownStep);
            zirna.Active = false;
            DialogManager.Instance.ClearStack();
            flagDeckTutorialDone = true;
        });
        yield return Wait.Until(() => flagDeckTutorialDone);
        yield return Wait.Seconds(StepPause);
    }

    private IEnumerator<Wait> CorShowTutorialVictoryReward()
    {
        yield return Wait.Seconds(VictoryTutorialPause);
        firstWinShield.Active = false;

        // The highlight must not cover an invitation that has come meanwhile.
        yield return Wait.While(DialogManager.Instance.IsAnyDialogOpen);
        zirna.Active = true;
        zirna.ActiveRaycast(false);
        highlighter.HighLightObject(goHome.PassBar, showFingerOnObject: true, () =>
        {
            highlighter.Hide();
            zirna.Active = false;
            zirna.ActiveRaycast(true);
        });
        zirna.PlayAnimation(TutorialLines.VictoryReward);

        yield return Wait.Until(() => flagTutVictoryRewardDone);
        DialogManager.Instance.OpenWaiting();
        yield return Wait.Seconds(VictoryTutorialPause);
    }
}
