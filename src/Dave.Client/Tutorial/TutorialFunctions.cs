namespace Dave.Client;

/// <summary>Tells which tutorial is due.</summary>
public static class TutorialFunctions
{
    /// <summary>Whether the scripted first match is due.</summary>
    public static bool ShouldStartOldTutorial() => PlayerData.TutorialStep <= 1 && !GameValues.NewTutorialEnabled;

    /// <summary>Whether the player has yet to finish a first match.</summary>
    public static bool InTutorialGame() => PlayerData.TotalGames == 0;
}
