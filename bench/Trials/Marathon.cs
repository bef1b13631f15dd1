namespace Dave.Bench;

/// <summary>Twenty short four-player matches, on each board in turn and at a gallop, to see whether memory grows.</summary>
/// <remarks>
/// Memory is read first once every board has been played: a board's first showing brings its pictures and the driver's
/// programs for them, which is not growth. Both readings follow a match on the same board.
/// </remarks>
internal static class Marathon
{
    public const int FirstRound = Pilot.Boards;
    public const int Matches = 20;
    public const string Early = "after the first round";
    public const string Late = "after the last";

    private const int SecondsOfPlay = 20;
    private const int SecondsOfRest = 3;

    public static void Measure(Pilot pilot)
    {
        pilot.UntilHome();
        for (var match = 1; match <= Matches; match++)
        {
            pilot.EnterMatch(board: (match - 1) % Pilot.Boards + 1);
            pilot.Hurry(() =>
            {
                for (var end = Time.Now + SecondsOfPlay; Time.Now < end;)
                    pilot.StepInMatch();
            });
            pilot.WinMatch();
            if (match is FirstRound or Matches)
            {
                pilot.Wait(SecondsOfRest);
                Figures.ReportMemory(match == Matches ? Late : Early);
            }
        }
    }
}
