namespace Dave.Server;

/// <summary>A player's progress through the tutorials. The step only rises.</summary>
public sealed class TutorialState
{
    public const int LastStep = 5;

    public int Step { get; set; }
    public bool AfterFirstWinDone { get; set; }
}
