namespace Dave.Client;

/// <summary>Tells which tutorial is due.</summary>
public static class TutorialFunctions
{
    /// <summary>Whether the scripted first match is due.</summary>
    public static bool ShouldStartOldTutorial() => PlayerData.TutorialStep <= 1 && !GameValues.NewTutorialEnabled;
}
