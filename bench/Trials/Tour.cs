/*
 * Walks one pilot through the home page, the shop, Plinko and a match on each board, and has
 * FrameMeter time four seconds of each. Every stage starts from the home page and must lead back
 * to it, since the next one taps a button there.
 */
namespace Dave.Bench;

/// <summary>Times the frames of the busiest screens. None is warmed up first: what shows for the first time counts.</summary>
internal static class Tour
{
    public const string Home = "home";
    public const string Shop = "the shop, scrolling";
    public const string Plinko = "Plinko";

    private const double Seconds = 4;
    private const float NotchesPerSecond = 12;

    /// <summary>
    /// Serves as the prefix of the reported figures, as in "four players on board 3 median".
    /// </summary>
    public static string MatchOn(int board) => $"four players on board {board}";

    public static void Measure(Pilot pilot)
    {
        pilot.UntilHome();
        pilot.Wait(2);
        FrameMeter.Measure(Home, Seconds, pilot.Step);
        MeasureShop(pilot);
        MeasurePlinko(pilot);
        for (var board = 1; board <= Pilot.Boards; board++)
        {
            pilot.EnterMatch(board);
            FrameMeter.Measure(MatchOn(board), Seconds, pilot.StepInMatch);
            pilot.WinMatch();
        }
    }

    private static void MeasureShop(Pilot pilot)
    {
        pilot.Tap("ShopTab");
        pilot.Wait(1);
        // Views that are not live count as 0, so the live list with the longest way to scroll
        // wins.
        var list = Scenes.Find<Client.Shop>()!.Node.FindAll<ScrollView>().MaxBy(view => view.IsLive ? view.MaxOffset : 0)!;
        var direction = -1;
        Pilot.PointAt(list.Node);
        FrameMeter.Measure(Shop, Seconds, () =>
        {
            // Turns round at either end and otherwise keeps its direction, so the list moves
            // throughout the measurement.
            direction = list.Progress switch { >= 1 => 1, <= 0 => -1, _ => direction };
            Game.Current.Input.TurnWheel(direction * NotchesPerSecond * Time.Delta);
            pilot.Step();
        });
        pilot.Tap("HomeTab");
    }

    private static void MeasurePlinko(Pilot pilot)
    {
        pilot.Tap("homePlinko");
        pilot.UntilScene(SceneNames.Plinko);
        // Only the wait is hurried; the speed is back to what it was before the frames are timed.
        pilot.Hurry(() => pilot.Until(() => PlinkoManager.CanPlay));
        pilot.Tap(nameof(PlinkoButtonPlay));
        FrameMeter.Measure(Plinko, Seconds, pilot.Step);
        pilot.Tap("Exit");
        pilot.UntilHome();
    }
}
