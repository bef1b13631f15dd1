/*
 * Sends each message with its level to the running game's host, or to standard error while no game
 * runs.
 */
namespace Dave.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>Writes to the host's log.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Error(Exception exception) => Write(LogLevel.Error, exception.ToString());

    private static void Write(LogLevel level, string message)
    {
        // Game.Current throws when no game runs, so this test must come first; the fallback drops
        // the level.
        if (Game.IsRunning)
            Game.Current.Host.Log(level, message);
        else
            Console.Error.WriteLine(message);
    }
}
