using System.Runtime.InteropServices;
using Dave.Engine;

namespace Dave.Desktop;

/// <summary>Hands the memory that the game has finished with back to the system.</summary>
internal static unsafe class Housekeeping
{
    private const int MmapThreshold = -3;
    private const int LargeBlockBytes = 128 * 1024;

    // Only the C library of most Linux systems has these, and only it needs them.
    private static readonly delegate* unmanaged<int, int, int> SetHeapOption =
        (delegate* unmanaged<int, int, int>)Find("mallopt");
    private static readonly delegate* unmanaged<nuint, int> TrimHeap = (delegate* unmanaged<nuint, int>)Find("malloc_trim");

    /// <summary>Keeps large blocks out of the native heap, where freed pictures would leave holes.</summary>
    public static void TuneHeap()
    {
        if (SetHeapOption is not null)
            _ = SetHeapOption(MmapThreshold, LargeBlockBytes);
    }

    /// <summary>Sweeps between scenes: the most has just been let go, and the logo hides the pause.</summary>
    public static void SweepBetweenScenes() => Scenes.Unloaded += () =>
    {
        // The first scene follows nothing.
        if (Scenes.Current.Name == "")
            return;

        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (TrimHeap is not null)
            _ = TrimHeap(0);
    };

    private static nint Find(string function) =>
        NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), function, out var address) ? address : 0;
}
