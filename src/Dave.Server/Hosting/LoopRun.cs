namespace Dave.Server;

/// <summary>
/// One piece of work on the server's loop, as a watch of the loop sees it: what it was, when it was handed to the loop, when it
/// began and ended (in <see cref="System.Diagnostics.Stopwatch"/> ticks), and what the process spent meanwhile in the
/// collector's pauses and the store in its commits.
/// </summary>
/// <param name="What">A message's command, "sign-up", "login", or "tick", "connect", "close", "web" or "call".</param>
public readonly record struct LoopRun(
    string What, long Queued, long Started, long Ended, TimeSpan PausedWaiting, TimeSpan PausedRunning, TimeSpan Committing);
