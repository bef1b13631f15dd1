namespace Dave.Bench;

/// <summary>A returning player's start of the game, up to the login.</summary>
internal static class Login
{
    public const string Applied = "@login";

    public static void Measure(Pilot pilot)
    {
        pilot.Step();
        var firstFrame = Figures.Now;
        pilot.IsPaced = true;
        pilot.Until(() => Statics.JoinZoneInitialized);
        Figures.Report(Applied, Figures.Now);
        Figures.Report(Figures.FirstFrame, firstFrame);
    }
}
