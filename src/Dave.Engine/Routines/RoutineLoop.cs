/*
 * Runs a routine's first steps on Start, then resumes listed routines in passes; only the
 * end-of-frame pass removes ended ones.
 */
namespace Dave.Engine;

/// <summary>Resumes the running routines, in the order in which they were started.</summary>
internal sealed class RoutineLoop
{
    private readonly List<Routine> running = [];

    public void Start(Routine routine)
    {
        running.Add(routine);
        routine.Resume(force: true);
    }

    public void Resume()
    {
        // Routines started during the pass have already run their first step, so the count
        // excludes them.
        for (int i = 0, count = running.Count; i < count; i++)
            running[i].Resume();
    }

    public void ResumeAtEndOfFrame()
    {
        for (int i = 0, count = running.Count; i < count; i++)
        {
            if (running[i].WaitsForEndOfFrame)
                running[i].Resume(force: true);
        }

        running.RemoveAll(static routine => !routine.IsRunning);
    }
}
