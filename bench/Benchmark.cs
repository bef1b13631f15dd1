/*
 * Turns command-line arguments into a set of trials and prints one table that sets the game's
 * figures beside a baseline or a limit. Run checks the arguments, makes a temporary folder and
 * calls Measure, which runs the chosen sections. The frame, launch and memory sections go through
 * InTurn, which pairs a floor trial with a game trial; the crowd and accounts sections each run
 * one trial as a server and read its figures by name. All of them add rows to the same table,
 * which is printed once the last has ended.
 */
namespace Dave.Bench;

/// <summary>Runs the trials, the game's in turn with the floor's, and prints how they compare.</summary>
internal sealed class Benchmark(string profile, int height)
{
    private const int DefaultHeight = 960;
    private const int Launches = 7;
    private const int Rounds = 3;

    private static readonly string[] Sections = ["launch", "frames", "memory", "crowd", "accounts"];

    private readonly ResultTable table = new();

    /// <param name="arguments">The sections to run, by default all, and perhaps the window's height.</param>
    public static int Run(string[] arguments)
    {
        // An argument made up only of digits is a window height and anything else must be a
        // section name, so "crowd 720" runs one section at height 720.
        var heights = arguments.Where(argument => argument.All(char.IsAsciiDigit)).ToList();
        var chosen = arguments.Except(heights).ToList();
        if (chosen.Except(Sections).Any())
        {
            Console.Error.WriteLine($"Usage: [{string.Join("] [", Sections)}] [WINDOW-HEIGHT]");
            return 1;
        }

        var folder = Directory.CreateTempSubdirectory("dave-bench-");
        try
        {
            var height = heights.Select(int.Parse).FirstOrDefault(DefaultHeight);
            new Benchmark(folder.FullName, height).Measure(chosen.Count == 0 ? Sections : chosen);
            // Zero means that the trials ran to their end; a figure beyond its limit does not
            // change the exit code here.
            return 0;
        }
        catch (TrialException error)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Takes the middle of the runs, so that one disturbed run out of three or seven does not
    /// decide a figure.
    /// </summary>
    private static double Median(IEnumerable<Figures> runs, string name) => runs.Select(run => run[name]).Percentile(50);

    private void Measure(IReadOnlyList<string> sections)
    {
        // The order of these checks sets the order of the rows, whatever order the arguments came
        // in.
        if (sections.Contains("frames"))
            MeasureFrames();
        if (sections.Contains("launch"))
            MeasureLaunch();
        if (sections.Contains("memory"))
            MeasureMemory();
        if (sections.Contains("crowd"))
            MeasureCrowd();
        if (sections.Contains("accounts"))
            MeasureAccounts();
        Console.WriteLine($"\nA window {height} high, {Environment.ProcessorCount} cores.\n\n{table}");
    }

    private void MeasureFrames()
    {
        var (floor, game) = InTurn(Rounds, nameof(Floor), nameof(Tour));
        // Of all the boards, only the one with the highest median frame time, taken over the
        // rounds, goes into the table beside the other scenes.
        var busiest = Enumerable.Range(1, Pilot.Boards).Select(Tour.MatchOn).MaxBy(match => Median(game, $"{match} median"))!;
        string[] scenes = [Tour.Home, busiest, Tour.Shop, Tour.Plinko];
        foreach (var (figure, limit) in new[] { ("median", 1.5), ("99th percentile", 3) })
        {
            // The floor reports one figure for its whole trial, so all four scenes are held
            // against the same value.
            var least = Median(floor, $"floor {figure}");
            foreach (var scene in scenes)
                table.Compare($"{figure} frame: {scene}", Median(game, $"{scene} {figure}"), least, "ms", limit);
        }

        // Other work on the machine disturbs these far less than the times above.
        foreach (var scene in scenes)
            table.Compare($"processor time a frame: {scene}", Median(game, $"{scene} cpu"), Median(floor, "floor cpu"), "ms", 1.5);

        table.Limit("allocation a frame: home, idle", Median(game, $"{Tour.Home} bytes"), "B", 1024);
        table.Compare("peak memory: all of the above", Median(game, Figures.Peak), Median(floor, Figures.Peak), "MB", 2);
    }

    private void MeasureLaunch()
    {
        var (floor, game) = InTurn(Launches, nameof(Floor.Launch), nameof(Login));
        var least = Median(floor, Figures.FirstFrame);
        table.Compare("launch to the first frame", Median(game, Figures.FirstFrame), least, "ms", 1.5);
        table.Compare("launch to the login reply applied", Median(game, Login.Applied), least, "ms", 3);
    }

    private void MeasureMemory()
    {
        // One round gives each list a single run, which is why the rows read index 0 and take no
        // median.
        var (floor, game) = InTurn(1, nameof(Floor), nameof(Marathon));
        table.Compare("peak memory: 20 matches", game[0][Figures.Peak], floor[0][Figures.Peak], "MB", 2);
        var (early, late) = (game[0][Marathon.Early], game[0][Marathon.Late]);
        // Growth in percent: 200 MB early and 210 MB late give 100 * (210 / 200 - 1) = 5.
        table.Limit($"growth from {Marathon.FirstRound} matches ({early:0} MB) to {Marathon.Matches} ({late:0} MB)", 100 * (late / early - 1), "%", 5);
    }

    private void MeasureCrowd()
    {
        var crowd = Trial.RunApart(nameof(Crowd), NewProfile(), height, asServer: true);
        table.Limit($"errors in {crowd[Crowd.Replies]:0} replies to {Crowd.Size} clients", crowd[Crowd.Errors], "", 1);
        table.Compare($"median reply: {Crowd.Size} clients, beside one", crowd[Crowd.Together], crowd[Crowd.Alone], "ms", 5);
        table.Compare(
            $"99th percentile reply: {Crowd.Size} clients, beside one's median", crowd[Crowd.TogetherWorst], crowd[Crowd.Alone], "ms");
        table.Limit($"99th percentile reply: {Crowd.Size} clients", crowd[Crowd.TogetherWorst], "ms", 50);
        // The two prefixes part right after "where", one going on with a comma and the other with
        // a colon, so no figure is listed under both and each gets its fitting unit.
        foreach (var (what, value) in crowd.Starting(WhereRepliesWait.Counts))
            table.Note(what, value, "");
        foreach (var (what, value) in crowd.Starting(WhereRepliesWait.Prefix))
            table.Note(what, value, "ms");
    }

    private void MeasureAccounts()
    {
        var stored = Trial.RunApart(nameof(StoredAccounts), NewProfile(), height, asServer: true);
        foreach (var size in StoredAccounts.Sizes)
        {
            // This form with separators is for labels alone. The keys below must match the names
            // that StoredAccounts reports, with the plain size first, such as "100000 leaderboard
            // median".
            var accounts = $"{size:N0} accounts";
            table.Limit($"seeding {accounts}", stored[$"{size} {StoredAccounts.Seeding}"], "s", 300);
            foreach (var figure in new[] { StoredAccounts.Median, StoredAccounts.Worst })
            {
                table.Limit($"{figure} leaderboard: {accounts}", stored[$"{size} {StoredAccounts.Leaderboard} {figure}"], "ms", 5);
                table.Limit($"{figure} search: {accounts}", stored[$"{size} {StoredAccounts.Search} {figure}"], "ms", 5);
                var alone = stored[$"{size} {StoredAccounts.Others} {figure}"];
                var beside = stored[$"{size} {StoredAccounts.OthersBeside} {figure}"];
                table.Compare(
                    $"{figure} reply of others beside {StoredAccounts.Flooders} leaderboard floods: {accounts}", beside, alone, "ms", 2);
            }

            var entries = $"{size:N0} entries";
            foreach (var figure in new[] { StoredAccounts.Median, StoredAccounts.Worst })
            {
                table.Limit($"{figure} standings: {entries}", stored[$"{size} {StoredAccounts.Standings} {figure}"], "ms", 5);
                // The same undisturbed figures as for the leaderboard floods: the others are timed
                // alone once per size.
                var alone = stored[$"{size} {StoredAccounts.Others} {figure}"];
                var beside = stored[$"{size} {StoredAccounts.OthersBesideStandings} {figure}"];
                table.Compare(
                    $"{figure} reply of others beside {StoredAccounts.StandingsFlooders} standings floods: {entries}", beside, alone, "ms", 2);
            }
        }
    }

    // Taking turns, the two meet the same weather on a machine that has other work.
    private (List<Figures> Floor, List<Figures> Game) InTurn(int rounds, string floorTrial, string gameTrial)
    {
        List<Figures> floor = [], game = [];
        for (var round = 1; round <= rounds; round++)
        {
            Console.Error.WriteLine($"{gameTrial}: {round} of {rounds}");
            // Both trials of a round use the same folder, the floor first, and the next round gets
            // a new one, so that nothing left in a profile carries over to later rounds.
            var folder = NewProfile();
            floor.Add(Trial.RunApart(floorTrial, folder, height));
            game.Add(Trial.RunApart(gameTrial, folder, height));
        }

        return (floor, game);
    }

    /// <summary>
    /// A random name keeps the profiles apart, and they lie in the folder that Run deletes when it
    /// ends.
    /// </summary>
    private string NewProfile() => Veteran.CreateProfile(Path.Combine(profile, Path.GetRandomFileName()));
}
