namespace Dave.Bench;

/// <summary>A roll's or a move's reply as its client saw it: how long it took, and how much of that the process spent in
/// the collector's pauses.</summary>
internal readonly record struct CrowdReply(double Milliseconds, double Paused);

/// <summary>
/// Where the crowd's slowest replies waited: in the collector's pauses, on the way to the server's loop, or on the loop behind
/// other work (which work, and how much of it was the store's commits), or running there.
/// </summary>
internal static class WhereRepliesWait
{
    public const string Prefix = "where: ";

    /// <summary>Begins the names of the figures that are counts rather than milliseconds.</summary>
    public const string Counts = "where, counted: ";

    /// <summary>The slowest of a hundred.</summary>
    private const double Slowest = 0.01;

    private const int Kinds = 5;

    private static readonly string[] Turns = [CMD.TosRequest, CMD.MoveSeed];

    public static void Report(IReadOnlyCollection<CrowdReply> replies, IReadOnlyList<LoopRun> runs)
    {
        var slowest = replies.OrderByDescending(reply => reply.Milliseconds).Take(Count(replies.Count)).ToList();
        Note("the slowest replies, on average", slowest.Average(reply => reply.Milliseconds));
        Note("the slowest replies: the collector's pauses in them", slowest.Average(reply => reply.Paused));

        // On the loop, the rolls and moves that took longest from being handed to the loop to their end.
        var turns = runs.Where(run => Turns.Contains(run.What)).ToList();
        var slow = turns.OrderByDescending(run => run.Ended - run.Queued).Take(Count(turns.Count)).ToList();
        Note("the slowest rolls and moves on the loop, on average", slow.Average(run => Milliseconds(run.Ended - run.Queued)));
        Note("the slowest rolls and moves on the loop: waiting", slow.Average(run => Milliseconds(run.Started - run.Queued)));
        Note("the slowest rolls and moves on the loop: the collector's pauses while they waited", slow.Average(run => run.PausedWaiting.TotalMilliseconds));
        Note("the slowest rolls and moves on the loop: running", slow.Average(run => Milliseconds(run.Ended - run.Started)));

        // What ran on the loop while they waited, how much of that was the store committing, and how long the loop ran
        // nothing while they waited (its thread not yet given to it, or the process stopped).
        var byStart = runs.OrderBy(run => run.Started).ToList();
        var starts = byStart.Select(run => run.Started).ToList();
        Dictionary<string, double> behind = [];
        var (committing, idle) = (0.0, 0.0);
        foreach (var turn in slow)
        {
            var busy = 0.0;
            for (var at = Index(starts, turn.Queued); at < byStart.Count && byStart[at].Started < turn.Started; at++)
            {
                var run = byStart[at];
                var ran = Milliseconds(Math.Min(run.Ended, turn.Started) - run.Started);
                behind[run.What] = behind.GetValueOrDefault(run.What) + ran / slow.Count;
                committing += run.Committing.TotalMilliseconds / slow.Count;
                busy += ran;
            }

            idle += Math.Max(0, Milliseconds(turn.Started - turn.Queued) - busy) / slow.Count;
        }

        Note("the slowest rolls and moves waited with nothing running on the loop", idle);
        Note("the slowest rolls and moves waited behind the store's commits", committing);
        foreach (var (what, milliseconds) in behind.OrderByDescending(pair => pair.Value).Take(Kinds))
            Note($"the slowest rolls and moves waited behind {what}", milliseconds);

        var worst = slow[0];
        Note("the slowest roll or move on the loop", Milliseconds(worst.Ended - worst.Queued));
        Note("the slowest roll or move on the loop: waiting", Milliseconds(worst.Started - worst.Queued));
        Note("the slowest roll or move on the loop: the collector's pauses while it waited", worst.PausedWaiting.TotalMilliseconds);

        var commits = runs.Select(run => run.Committing.TotalMilliseconds).Where(time => time > 0).ToList();
        Note("the longest of the store's commits on the loop", commits.DefaultIfEmpty().Max());
        Figures.Report(
            Counts + "the store's commits on the loop over 5 ms, of each thousand", 1000.0 * commits.Count(time => time > 5) / Math.Max(1, commits.Count));

        var longest = runs.OrderByDescending(run => run.Ended - run.Started).Take(Kinds).ToList();
        foreach (var (run, place) in longest.Select((run, at) => (run, at + 1)))
        {
            Note($"run {place} of the longest on the loop, {run.What}", Milliseconds(run.Ended - run.Started));
            Note($"run {place} of the longest on the loop: the store's commits", run.Committing.TotalMilliseconds);
            Note($"run {place} of the longest on the loop: the collector's pauses", run.PausedRunning.TotalMilliseconds);
        }
    }

    private static int Count(int all) => Math.Max(1, (int)(all * Slowest));

    private static double Milliseconds(long ticks) => ticks * 1000.0 / Stopwatch.Frequency;

    /// <summary>The first place in an ordered list whose value is not below one.</summary>
    private static int Index(List<long> ordered, long value)
    {
        var at = ordered.BinarySearch(value);
        return at < 0 ? ~at : at;
    }

    private static void Note(string what, double milliseconds) => Figures.Report(Prefix + what, milliseconds);
}
