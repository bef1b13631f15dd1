namespace Dave.Bench;

/// <summary>Times whole frames, from the events to the swap, which follow each other without a pause.</summary>
internal static class FrameMeter
{
    private const int RoomForFrames = 20_000;

    /// <summary>Reports the frames' times, and what all threads together allocate and work during one.</summary>
    public static void Measure(string name, double seconds, Action playFrame)
    {
        var times = new List<double>(RoomForFrames);
        var allocated = GC.GetTotalAllocatedBytes(precise: true);
        var worked = Environment.CpuUsage.TotalTime;
        for (double start = Figures.Now, end = start + 1000 * seconds; start < end; start += times[^1])
        {
            playFrame();
            times.Add(Figures.Now - start);
        }

        Figures.Report($"{name} bytes", (GC.GetTotalAllocatedBytes(precise: true) - allocated) / (double)times.Count);
        Figures.Report($"{name} cpu", (Environment.CpuUsage.TotalTime - worked).TotalMilliseconds / times.Count);
        Figures.Report($"{name} median", times.Percentile(50));
        Figures.Report($"{name} 99th percentile", times.Percentile(99));
        Figures.Report($"{name} longest", times.Max());
    }

    public static double Percentile(this IEnumerable<double> values, int percent)
    {
        var sorted = values.Order().ToList();
        return sorted[sorted.Count * percent / 100];
    }
}
