namespace Dave.Client;

/// <summary>Tells which tutorial is due.</summary>
public static class TutorialFunctions
{
    /// <summary>The scripted match has reached its second position.</summary>
    public const int SecondPositionStep = 1;

    /// <summary>The scripted match was finished or declined. Reaching this step claims its gift on the server.</summary>
    public const int FirstMatchOverStep = 2;

    public const int DeckShownStep = 5;

    private static bool forceTutorial;

    /// <summary>Whether the scripted first match is due.</summary>
    public static bool ShouldStartOldTutorial() => PlayerData.TutorialStep < FirstMatchOverStep && !GameValues.NewTutorialEnabled;

    /// <summary>Whether the match that is being opened is one that the server guides.</summary>
    public static bool ShouldStartNewTutorial() =>
        GameValues.NewTutorialEnabled && Prefs.GetInt(Home.LastGameModeKey) == (int)GameModeByCount.Tutorial;

    /// <summary>Whether a tutorial is still to come; true once after <see cref="SetForceTutorial"/> in any case.</summary>
    public static bool NeedTutorial()
    {
        bool isForced = forceTutorial;
        forceTutorial = false;
        return isForced || PlayerData.TutorialStep < DeckShownStep;
    }

    public static void SetForceTutorial() => forceTutorial = true;

    /// <summary>Whether the player has yet to finish a first match.</summary>
    public static bool InTutorialGame() => PlayerData.TotalGames == 0;

    /// <summary>Adds the seeds of the gift that the player does not own yet.</summary>
    public static void CreditGift()
    {
        foreach (int seed in TutorialGift.Seeds.Where(seed => !PlayerSeeds.Instance.HasSeed(seed)))
            PlayerSeeds.Instance.AddSeed(seed);
    }
}
