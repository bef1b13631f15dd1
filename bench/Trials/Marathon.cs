namespace Dave.Bench;

/// <summary>Twenty short four-player matches, on each board in turn and at a gallop, to see whether memory grows.</summary>
internal static class Marathon
{
    public const string Early = "after 2";
    public const string Late = "after 20";

    private const int Matches = 20;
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
            if (match is 2 or Matches)
            {
                pilot.Wait(SecondsOfRest);
                Figures.ReportMemory(match == Matches ? Late : Early);
            }
        }
    }
}
